/// <summary>Has the player press and release a scarer. A press anywhere is handed to it, and its scare ends the step.</summary>
public class PressTouchGuide(string[] data) : TouchGuide(TouchTargetType.PressWorker)
{
    /// <summary>A little longer than the finger takes to arrive.</summary>
    private const float SecondsUntilPressable = 0.7f;

    private readonly string _text = data[1];
    private readonly string _modelAnimate = data[2];
    private IDisposable? _pending;
    private Worker? _worker;

    /// <summary>
    /// Left empty because the base version would run the trigger and go on at a tap. Here presses
    /// come through the Touches events, and OnJingXia ends the step.
    /// </summary>
    public override void Input(Vector2 touchPosition)
    {
    }

    public override IEnumerable<Wait> StartUp()
    {
        // The scarer may not be known yet when the step starts, so it is looked for up to 30
        // times, about 3 seconds, before the step is skipped.
        for (int look = 0; look < Patience && !GuideUtil.GuideJingXiaYuan.IsAlive(); look++)
        {
            yield return Moment;
        }

        // Kept in a field so that the touch handlers and Locate stay with one scarer, even if the
        // shared property changes meanwhile.
        _worker = GuideUtil.GuideJingXiaYuan;
        if (!_worker.IsAlive())
        {
            Manager.SkipStep();
            yield break;
        }

        if (_text != "")
        {
            GuideUtil.ShowDialog(_modelAnimate, _text);
        }

        EventManager.OnCameraFocus.BroadCastEvent(_worker.Object.Position, SceneSingleton_Camera.FocusPos.Center, false);
        // The base routine waits 0.1 seconds before it shows the finger, which then slides for
        // 0.5, so it arrives after about 0.6. Listening from 0.7 on keeps earlier presses from
        // reaching the scarer.
        _pending = Timers.After(SecondsUntilPressable, Listen, real: true);
        foreach (Wait wait in Wait())
        {
            yield return wait;
        }
    }

    public override void Finish()
    {
        base.Finish();
        GuideUtil.HideDialog();
        // Disposing stops a timer that has not yet fired from subscribing after the step is over.
        // The removals below cover the case where it has fired.
        _pending?.Dispose();
        Touches.FingerDown -= OnFingerDown;
        Touches.FingerUp -= OnFingerUp;
        EventManager.OnJingXia.RemoveEventHandler(OnJingXia);
    }

    /// <summary>
    /// The base loop asks this at each look, and the first false leads to OnTargetGone. The finger
    /// aims one unit above the scarer's position.
    /// </summary>
    protected override bool Locate() => _worker.IsAlive() && _worker.HasSomebodyToScare && AimAt(_worker.Object.Position + Vector3.UnitY);

    // The team has moved on. The guide comes again with the next.
    protected override void OnTargetGone()
    {
        // A finger still held down is ended on the scarer here, because once the handlers are
        // removed its later release would no longer reach it.
        if (_worker.IsAlive() && Touches.Current is { } finger)
        {
            _worker.OnEndTouch(finger);
        }

        Error();
    }

    private void Listen()
    {
        Touches.FingerDown += OnFingerDown;
        Touches.FingerUp += OnFingerUp;
        EventManager.OnJingXia.AddEventHandler(OnJingXia);
    }

    private void OnFingerDown(Finger finger)
    {
        Log.Info("pressWorker");
        _worker!.OnBeganTouch(finger);
    }

    private void OnFingerUp(Finger finger) => _worker!.OnEndTouch(finger);

    private void OnJingXia(Worker worker) => Manager.NextStep();
}
