/// <summary>The guide character's animations. They run in real time, whatever a guide does to the game's clock.</summary>
public class GuideActor : Component
{
    /// <summary>The smile that loops when nothing else plays.</summary>
    public const string Idle = "weixiao";

    private Tween? _playing;

    /// <summary>Each clip poses the character for a progress from 0 to 1.</summary>
    public Dictionary<string, (float Seconds, Action<float> Pose)> Clips { get; } = [];

    /// <summary>Plays a clip once, and then the idle loop.</summary>
    public void Play(string clip)
    {
        (float seconds, Action<float> pose) = Clips[clip];
        _playing?.Kill();
        _playing = new Tween(seconds, pose).WithEase(Ease.Linear).InRealTime().BindTo(this).OnComplete(() => Play(Idle));
    }

    protected override void OnDisable() => _playing?.Kill();
}
