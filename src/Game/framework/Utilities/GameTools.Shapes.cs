public static partial class GameTools
{
    /// <summary>
    /// A point on the edge counts as inside, and a negative radius holds no point.
    /// </summary>
    public static bool InCircle(Vector2 center, float radius, Vector2 point) => Vector2.Distance(center, point) <= radius;

    /// <summary>
    /// Both edges belong to the ring: with radii 2 and 5, distances 2 and 5 are in and 1.9 is out.
    /// A negative inner radius gives false.
    /// </summary>
    public static bool InRing(Vector2 enter, float radius1, float radius2, Vector2 point) =>
        radius1 >= 0 && Vector2.Distance(enter, point) >= radius1 && InCircle(enter, radius2, point);

    public static bool InBall(Vector3 center, float radius, Vector3 point) => Distance3D(center, point) <= radius;

    /// <summary>
    /// Circles that only touch count: radii 2 and 3 with centres 5 apart intersect. The sign checks
    /// are needed because only the sum is compared, and -1 and 6 would otherwise pass as 5.
    /// </summary>
    public static bool IsTwoCirclesIntersect(Vector2 center1, float radius1, Vector2 center2, float radius2) =>
        radius1 >= 0 && radius2 >= 0 && InCircle(center1, radius1 + radius2, center2);

    /// <summary>Positive when <paramref name="p"/> lies to the left of the line from one point to the other.</summary>
    public static float GetCross(Vector2 p1, Vector2 p2, Vector2 p) =>
        ((p2.X - p1.X) * (p.Y - p1.Y)) - ((p2.Y - p1.Y) * (p.X - p1.X));

    /// <summary>Whether <paramref name="p"/> lies in the quadrilateral with these corners, given in order.</summary>
    public static bool InRect(Vector2 p, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        GetCross(p1, p2, p) * GetCross(p3, p4, p) >= 0 && GetCross(p2, p3, p) * GetCross(p4, p1, p) >= 0;

    /// <summary>Whether the other object lies in a cone that opens by <paramref name="degree"/> in all.</summary>
    public static bool InSector(Vector3 pos, Vector3 forward, float radius, float degree, SceneObject other) =>
        InCone(pos, forward, radius, degree, other.Position);

    /// <summary>
    /// Lifts the tip to the point's height, so a difference in height adds nothing to the distance.
    /// The forward vector is used as given, so any tilt in it still counts in the angle.
    /// </summary>
    public static bool InSector2D(Vector3 pos, Vector3 forward, float radius, float degree, Vector3 otherPos) =>
        InCone(pos with { Y = otherPos.Y }, forward, radius, degree, otherPos);

    public static bool InSector2D(Vector3 pos, Vector3 forward, float radius, float degree, SceneObject other) =>
        InSector2D(pos, forward, radius, degree, other.Position);

    public static bool PointOnVectorLeft(Vector3 srcVector, Vector3 point) =>
        Vector3.Dot(srcVector, point with { Y = srcVector.Y }) < 0;

    /// <summary>
    /// Takes the angle in degrees and turns about an axis through the origin. The axis may have any
    /// length but zero, since it is normalised for the quaternion, which needs a unit axis.
    /// </summary>
    public static Vector3 RotateRound(Vector3 vec, Vector3 axis, float angle) =>
        Vector3.Transform(vec, Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(angle)));

    public static float Distance3D(Vector3 p1, Vector3 p2) => Vector3.Distance(p1, p2);

    /// <summary>
    /// Half of the opening lies on each side of the forward vector: 90 accepts points up to 45
    /// degrees away from it.
    /// </summary>
    private static bool InCone(Vector3 tip, Vector3 forward, float radius, float degree, Vector3 point) =>
        InBall(tip, radius, point) && Vectors.Angle(forward, point - tip) <= degree / 2;
}
