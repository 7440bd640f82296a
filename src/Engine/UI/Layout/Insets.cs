/*
 * Holds a length for each side, adds such sets side by side, and takes them off a rectangle.
 */
namespace HauntedPark.Engine.UI;

/// <summary>Room kept free inside each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets operator +(Insets a, Insets b) =>
        new(a.Left + b.Left, a.Top + b.Top, a.Right + b.Right, a.Bottom + b.Bottom);

    /// <summary>
    /// Y grows upwards, so Bottom moves Min and Top moves Max.
    /// </summary>
    public Rect Shrink(Rect area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
