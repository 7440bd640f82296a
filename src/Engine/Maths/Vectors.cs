namespace HauntedPark.Engine;

/// <summary>What System.Numerics lacks.</summary>
public static class Vectors
{
    /// <summary>The same vector at height zero.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>Its x and z.</summary>
    public static Vector2 OnGround(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(vector);

    /// <summary>The degrees between two directions; zero when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float lengths = a.Length() * b.Length();
        return lengths < 1e-10f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }
}
