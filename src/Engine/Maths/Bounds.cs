namespace HauntedPark.Engine;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - (Size / 2);

    public Vector3 Max => Center + (Size / 2);

    public static Bounds Between(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(b - a));

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The same box, longer by <paramref name="amount"/> along each axis.</summary>
    public Bounds Grown(float amount) => this with { Size = Size + new Vector3(amount) };

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest such box around this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X)
        + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y)
        + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z));

    /// <summary>Where a ray from outside enters the box, in lengths of its direction.</summary>
    public bool Intersects(Ray ray, out float distance)
    {
        Vector3 toMin = (Min - ray.Origin) / ray.Direction;
        Vector3 toMax = (Max - ray.Origin) / ray.Direction;
        var near = Vector3.MinNumber(toMin, toMax);
        var far = Vector3.MaxNumber(toMin, toMax);
        distance = Math.Max(near.X, Math.Max(near.Y, near.Z));
        return distance >= 0 && distance <= Math.Min(far.X, Math.Min(far.Y, far.Z));
    }
}
