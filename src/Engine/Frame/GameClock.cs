namespace HauntedPark.Engine;

/// <summary>A time source for R3 that moves only with the frames, so that timers fire on the main thread and in a fixed order.</summary>
internal sealed class GameClock(Func<double> seconds) : TimeProvider
{
    private readonly List<Alarm> _alarms = [];

    // While an alarm rings the clock reads its due time, so that a chain of timers does not drift with the frame rate.
    private long _ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _ticks;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(_ticks);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, callback, state);
        alarm.Change(dueTime, period);
        _alarms.Add(alarm);
        return alarm;
    }

    /// <summary>Catches up with the frame, ringing every alarm that falls due on the way, earliest first.</summary>
    public void Tick()
    {
        long now = (long)Math.Round(seconds() * TimeSpan.TicksPerSecond);
        _alarms.RemoveAll(static alarm => alarm.IsDisposed);
        int count = _alarms.Count;
        while (Earliest(count) is { } alarm && alarm.Due <= now)
        {
            _ticks = alarm.Due;
            alarm.Ring();
        }

        _ticks = now;
    }

    // Alarms set during this tick lie beyond the count and wait for the next, so that one cannot feed itself for ever.
    private Alarm? Earliest(int count)
    {
        Alarm? earliest = null;
        for (int i = 0; i < count; i++)
        {
            if (earliest is null || _alarms[i].Due < earliest.Due)
            {
                earliest = _alarms[i];
            }
        }

        return earliest;
    }

    private sealed class Alarm(GameClock clock, TimerCallback callback, object? state) : ITimer
    {
        private const long Never = long.MaxValue;

        private long _period;

        public long Due { get; private set; }

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Due = IsDisposed || dueTime == Timeout.InfiniteTimeSpan ? Never : clock._ticks + dueTime.Ticks;
            _period = period.Ticks;
            return !IsDisposed;
        }

        public void Ring()
        {
            Due = _period > 0 ? Due + _period : Never;
            callback(state);
        }

        public void Dispose()
        {
            IsDisposed = true;
            Due = Never;
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
