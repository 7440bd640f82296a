namespace HauntedPark.Engine;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until a later phase of the frame.</summary>
public readonly struct Wait
{
    private Wait(double until = 0, bool isReal = false, bool isEndOfFrame = false, Func<bool>? condition = null)
    {
        Moment = until;
        IsReal = isReal;
        IsEndOfFrame = isEndOfFrame;
        Condition = condition;
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver => (IsReal ? Time.RealNow : Time.Now) >= Moment && (Condition?.Invoke() ?? true);

    private double Moment { get; }

    private bool IsReal { get; }

    private Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Time.RealNow + seconds, isReal: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
