namespace HauntedPark.Engine.UI;

/// <summary>
/// A screen that eases in and out, in real time. While it hides it swallows presses; hidden, its canvas is off but its
/// objects stay active, so that their timers and routines go on. Hiding a hidden panel does nothing.
/// </summary>
public abstract class AnimatedPanel : UIComponent
{
    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.15f;

    private static readonly List<AnimatedPanel> Open = [];

    private Tween? _transition;
    private float _presence;

    public event Action? ShowStarted;

    public event Action? ShowFinished;

    public event Action? HideStarted;

    public event Action? HideFinished;

    public PanelState State { get; private set; }

    /// <summary>From the start of a show to the start of a hide.</summary>
    public bool IsOpen => State is PanelState.Showing or PanelState.Shown;

    /// <summary>From the end of a show to the start of a hide.</summary>
    public bool IsShown => State == PanelState.Shown;

    /// <summary>Showing an open panel starts its show again, so that it reads its data anew.</summary>
    public void Show(bool instantly = false)
    {
        Open.Remove(this);
        Open.Add(this);
        State = PanelState.Showing;
        Object.Require<Canvas>().Enabled = true;
        Transit(1, ShowSeconds, ShowStarted, FinishShow, instantly);
    }

    public void Hide(bool instantly = false)
    {
        if (IsOpen)
        {
            Open.Remove(this);
            State = PanelState.Hiding;
            Transit(0, HideSeconds, HideStarted, FinishHide, instantly);
        }
    }

    /// <summary>The open panel of a kind that was shown last.</summary>
    protected static T? Topmost<T>()
        where T : AnimatedPanel => (T?)Open.FindLast(static panel => panel is T);

    /// <summary>Draws the panel between gone (0) and fully there (1).</summary>
    protected abstract void Pose(float presence);

    protected override void OnWake() => Object.Require<Canvas>().Enabled = IsOpen;

    protected override void OnDestroy() => Open.Remove(this);

    private void Transit(float target, float seconds, Action? started, Action finish, bool instantly)
    {
        _transition?.Kill();
        Pose(_presence);
        Tween transition = Tween.Value(_presence, target, seconds, presence => Pose(_presence = presence));
        _transition = transition.WithEase(Ease.Linear).InRealTime().BindTo(this).OnComplete(finish);

        // A listener may turn the panel round, which kills this transition.
        started?.Invoke();
        if (instantly)
        {
            transition.Complete();
        }
    }

    private void FinishShow()
    {
        State = PanelState.Shown;
        UIInput.LookAgain();
        ShowFinished?.Invoke();
    }

    private void FinishHide()
    {
        State = PanelState.Hidden;
        Object.Require<Canvas>().Enabled = false;
        UIInput.LookAgain();
        HideFinished?.Invoke();
    }
}
