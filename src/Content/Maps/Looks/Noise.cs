namespace HauntedPark.Content.Maps;

/// <summary>Irregularity that depends on nothing but the place, so that a map always looks the same and uses none of the game's luck.</summary>
public static class Noise
{
    /// <summary>A number from 0 up to 1. Another <paramref name="salt"/> gives an unrelated one for the same place.</summary>
    public static float At(double x, double z, int salt = 0)
    {
        uint hash = ((uint)(int)(x * 16) * 0x9E3779B1) ^ ((uint)(int)(z * 16) * 0x85EBCA77) ^ ((uint)(salt + 1) * 0xC2B2AE3D);
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        return ((hash ^ (hash >> 15)) >> 8) / (float)(1 << 24);
    }

    public static float Between(float min, float max, Vector3 place, int salt = 0) => float.Lerp(min, max, At(place.X, place.Z, salt));

    public static T Pick<T>(IReadOnlyList<T> choices, Vector3 place, int salt = 0) => choices[(int)Between(0, choices.Count, place, salt)];
}
