public static partial class Global
{
    private const float ReferenceWidth = 1344;
    private const float ReferenceHeight = 750;
    private const float SmallestScale = 0.2f;

    private static float m_fScaleCached = -0.1f;

    /// <summary>The scale of the developer's labels. It is worked out once, for the first screen size.</summary>
    public static float GetScale()
    {
        if (m_fScaleCached <= 0.1f)
        {
            m_fScaleCached = Math.Max(SmallestScale, Math.Min(GetRealScaleX(), GetRealScaleY()));
        }

        return m_fScaleCached;
    }

    public static float GetRealScaleX() => Screen.Width / ReferenceWidth;

    public static float GetRealScaleY() => Screen.Height / ReferenceHeight;

    /// <summary>The distance along the ground, to two decimals.</summary>
    public static float GetDistanceOnYPlane(Vector3 a, Vector3 b) => Round((a - b).Flat().Length(), 2);

    /// <summary>Where one of <paramref name="myTotal"/> items stands when they are spread evenly over a row of places.</summary>
    public static float GetCenterDistribution(float targetTotal, float myTotal, int myIdx)
    {
        float halfStep = (targetTotal - 1) / myTotal * 0.5f;
        return halfStep + (2 * halfStep * myIdx);
    }

    /// <summary>The centre of an unscaled UI element, in world units.</summary>
    public static Vector2 GetCenterPos(UIRect rectTransform) =>
        rectTransform.Object.Position.AsVector2() + (rectTransform.Area.Center / MasterCanvas.UnitsPerWorldUnit);

    /// <summary>The discriminant of a line and a sphere: not negative when they meet.</summary>
    public static float LineCircleIntersection(Vector3 circleCenter, Vector3 linePoint1, Vector3 linePoint2, float radius)
    {
        Vector3 offset = linePoint1 - circleCenter;
        float along = Vector3.Dot(offset, (linePoint2 - linePoint1).Normalized());
        return (along * along) - (offset.LengthSquared() - (radius * radius));
    }

    public static bool IsPointInPolygon(Vector2 p, IReadOnlyList<Vector2> Overlaps)
    {
        bool isInside = false;
        for (int i = 0; i < Overlaps.Count; i++)
        {
            Vector2 a = Overlaps[i];
            Vector2 b = Overlaps[(i + 1) % Overlaps.Count];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < float.Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y)))
            {
                isInside = !isInside;
            }
        }

        return isInside;
    }
}
