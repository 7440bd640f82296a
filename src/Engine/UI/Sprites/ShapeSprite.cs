namespace HauntedPark.Engine.UI;

/// <summary>
/// A rounded rectangle that takes any size and keeps its corners. A radius beyond half a side makes a pill or a disc.
/// </summary>
public sealed class ShapeSprite(Color color, float radius) : Sprite
{
    public const float Round = float.MaxValue;

    private const float LipShade = 0.68f;

    public Color Color { get; } = color;

    public float Radius { get; } = radius;

    /// <summary>The colour that the shape blends to at its lower edge.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>The height of a darker edge below the face, which makes it look raised.</summary>
    public float Lip { get; init; }

    public Color? LipColor { get; init; }

    /// <summary>Above 0, only a band of this width along the edge is drawn.</summary>
    public float Stroke { get; init; }

    /// <summary>Leaves the lower corners square, as on a tab.</summary>
    public bool FlatBottom { get; init; }

    internal override void Paint(Brush brush, Rect area, Color tint)
    {
        Color bottom = BottomColor ?? Color;
        float lowerRadius = FlatBottom ? 0 : Radius;
        if (Lip > 0)
        {
            Color lip = (LipColor ?? bottom.Shade(LipShade)) * tint;
            brush.RoundedBox(area with { Max = area.Max - new Vector2(0, Lip) }, Radius, lowerRadius, 0, lip, lip);
            area = area with { Min = area.Min + new Vector2(0, Lip) };
        }

        brush.RoundedBox(area, Radius, lowerRadius, Stroke, Color * tint, bottom * tint);
    }
}
