using System.Diagnostics;

namespace HauntedPark.Playtest;

/// <summary>
/// Times the frames of a load from one drawing to the next, with the step between: the frames that a player watches the
/// loading panel through.
/// </summary>
internal sealed class LoadFrames(FrameClock clock)
{
    private readonly List<double> _frames = [];
    private long _last;

    /// <summary>Draws, and notes the time since the last drawing ended.</summary>
    public void Frame()
    {
        clock.Draw();
        long now = Stopwatch.GetTimestamp();
        if (_last != 0)
        {
            _frames.Add(Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds);
        }

        _last = now;
    }

    /// <summary>
    /// The longest frame after the first drawing, when the panel shows, and the number of frames. The time to that first
    /// drawing is the time to the panel, which <c>launch</c> measures.
    /// </summary>
    public Dictionary<string, object> Result() => new()
    {
        ["max"] = Math.Round(_frames.Count == 0 ? 0 : _frames.Max(), 1),
        ["over_100_ms"] = _frames.Count(frame => frame > 100),
        ["frames"] = _frames.Count,
        ["longest"] = _frames.Order().Reverse().Take(5).Select(frame => Math.Round(frame, 1)).ToList(),
    };
}
