/// <summary>The guide character says something, perhaps pointing at a control. One tap ends the typing, the next goes on.</summary>
public class DialogGuide(string[] data) : GuideBase(GuideType.Dialog)
{
    private readonly string _text = data[0];
    private readonly string _modelAnimate = data[1];
    /// <summary>
    /// Only a row of exactly four fields (text, animation, screen, path) gets a finger. Without it
    /// the screen and path are never looked up, and the step is speech alone.
    /// </summary>
    private readonly bool _isShowFinger = data.Length == 4;
    private readonly string _parentName = data.ElementAtOrDefault(2) ?? "";
    private readonly string _path = data.ElementAtOrDefault(3) ?? "";
    private Tween? _textTween;

    private SceneObject? Target => GuideUtil.FindUI(_parentName, _path);

    public override void Input(Vector2 touchPosition)
    {
        // While the text is still typing, a tap only completes it. The tween then no longer plays,
        // so the next tap takes the other branch.
        if (_textTween is { IsPlaying: true })
        {
            _textTween.Complete();
        }
        else
        {
            Manager.NextStep();
        }
    }

    public override IEnumerable<Wait> StartUp()
    {
        _textTween = GuideUtil.ShowDialog(_modelAnimate, _text);
        foreach (Wait wait in _isShowFinger ? AwaitTarget() : [])
        {
            yield return wait;
        }

        // Set after the wait for the target, so the step is not marked ready for taps before the
        // finger can point at something. A target that never showed does not stop the step from
        // becoming active.
        IsActive = true;
        // The loop ends at once without a finger, and also when the target is gone. Neither ends
        // the step, as only a tap calls NextStep.
        for (Vector2? shown = null; _isShowFinger && Target?.Get<UIRect>() is { } target;)
        {
            // The target moves when the window changes its size.
            Vector2 point = GuideUtil.GetUIScreenPoint(target);
            // Measured from where the finger was last sent, so small drifts add up: with a slack
            // of 6, a shift of 4 pixels leaves it alone and another 4 the same way sends it again.
            if (shown is null || Vector2.Distance(shown.Value, point) > TouchGuide.Slack)
            {
                GuideUtil.ShowFinger(point, Vector2.Zero, null);
                shown = point;
            }

            yield return Moment;
        }
    }

    public override void Finish()
    {
        base.Finish();
        GuideUtil.HideDialog();
        GuideUtil.HideFinger();
    }

    private IEnumerable<Wait> AwaitTarget()
    {
        // Thirty looks 0.1 seconds apart give the screen about 3 seconds. The element gets as long
        // again, but only if its screen showed.
        foreach (Wait wait in AwaitVisible(() => GuideUtil.FindUI(_parentName), $"Static parentUI暂时没找到:{_parentName}"))
        {
            yield return wait;
        }

        bool hasParent = GuideUtil.CheckUIIsVisible(GuideUtil.FindUI(_parentName));
        foreach (Wait wait in hasParent ? AwaitVisible(() => Target, $"Static targetUI暂时没找到:{_parentName}{_path}") : [])
        {
            yield return wait;
        }

        yield return Moment;
    }
}
