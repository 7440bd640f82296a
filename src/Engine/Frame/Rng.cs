namespace HauntedPark.Engine;

/// <summary>The game's one random source. Drawing and sound never draw from it, so a seed plays the same with or without a window.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random _source = new(1);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _source.Next(Steps + 1) / (float)Steps;

    /// <summary>A whole number below <paramref name="end"/>; <paramref name="min"/> when there is none.</summary>
    public static int Range(int min, int end) => end <= min ? min : _source.Next(min, end);

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point within one unit of the origin, on the ground.</summary>
    public static Vector3 InUnitCircle() => InUnitBall(height: 0);

    public static Vector3 InUnitBall() => InUnitBall(height: 1);

    internal static void Seed(int seed) => _source = new Random(seed);

    private static Vector3 InUnitBall(float height)
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-height, height), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);

        return point;
    }
}
