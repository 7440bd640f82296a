using R3;

namespace HauntedPark.Engine;

/// <summary>Timers in scaled or real time. Each runs until it is disposed; <see cref="Owners.BindTo"/> ends one with its owner.</summary>
public static class Timers
{
    private static readonly GameClock ScaledClock = new(() => Time.Now);
    private static readonly GameClock RealClock = new(() => Time.RealNow);

    public static IDisposable After(float seconds, Action action, bool real = false) =>
        new GameTimer(Observable.Timer(Span(seconds), real ? RealClock : ScaledClock), action);

    /// <summary>Fires first after one period, and several times in a frame that spans several.</summary>
    public static IDisposable Every(float seconds, Action action, bool real = false) =>
        new GameTimer(Observable.Interval(Span(seconds), real ? RealClock : ScaledClock), action);

    internal static void Tick()
    {
        ScaledClock.Tick();
        RealClock.Tick();
    }

    private static TimeSpan Span(float seconds) => TimeSpan.FromMicroseconds(Math.Max(1, (long)Math.Round(seconds * 1e6)));
}
