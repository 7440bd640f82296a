namespace HauntedPark.Engine;

/// <summary>The two clocks of the game: scaled time, which the rules count, and real time. Both stand still in a pause.</summary>
public static class Time
{
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>The scaled seconds of this frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>The scaled seconds since the start.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }
}
