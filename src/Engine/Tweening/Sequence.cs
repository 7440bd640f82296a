namespace HauntedPark.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. It plays forwards only, on its own clock and not its members'.</summary>
public sealed class Sequence() : Tween(0, null)
{
    private readonly List<(float Start, Tween Tween)> _members = [];
    private float _lastStart;

    /// <summary>Plays a tween after all that is here.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(new Tween(seconds, null));

    public Sequence Insert(float start, Tween tween)
    {
        tween.LeaveToSequence();
        _members.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void BeginLoop()
    {
        foreach ((_, Tween tween) in _members)
        {
            tween.Rewind();
        }
    }

    private protected override void Show(float progress)
    {
        for (int i = 0; i < _members.Count && IsPlaying; i++)
        {
            _members[i].Tween.Seek(progress >= 1 ? float.MaxValue : (progress * Duration) - _members[i].Start);
        }
    }
}
