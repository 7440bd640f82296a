namespace HauntedPark.Engine.UI;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>The point at shares of the width and the height, from <see cref="Min"/>.</summary>
    public Vector2 PointAt(Vector2 shares) => Min + Size * shares;

    /// <summary>The largest square about the same centre that fits inside.</summary>
    public Rect Square() => Around(Center, new Vector2(MathF.Min(Width, Height)));

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The rectangle with each side moved outwards, or inwards for a negative amount.</summary>
    public Rect Grow(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        Vector2 across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        Vector2 up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
