namespace HauntedPark.Engine;

/// <summary>A vector as content writes it: a plain tuple such as <c>(0, 1.2, 0.5)</c> converts, and so does a Vector3.</summary>
public readonly record struct Xyz(double X, double Y, double Z)
{
    public static implicit operator Xyz((double X, double Y, double Z) tuple) => new(tuple.X, tuple.Y, tuple.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Xyz xyz) => new((float)xyz.X, (float)xyz.Y, (float)xyz.Z);

    public static Xyz operator +(Xyz a, Xyz b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Xyz operator *(Xyz a, double factor) => new(a.X * factor, a.Y * factor, a.Z * factor);
}
