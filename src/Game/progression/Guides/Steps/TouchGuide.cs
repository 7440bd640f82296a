/// <summary>
/// A step that points the finger at something and waits for the player's tap. The overlay keeps the tap from its target,
/// so the step carries the action out itself.
/// </summary>
public abstract class TouchGuide(TouchTargetType targetType) : GuideBase(GuideType.Touch)
{
    /// <summary>The pixels that a target may move before the finger goes after it.</summary>
    public const float Slack = 6;

    public readonly TouchTargetType targetType = targetType;

    public Vector2 targetScreenPos;

    /// <summary>How near to the target, in pixels, a tap must be. For targets in the park, any tap will do.</summary>
    public float targetTouchRange = float.PositiveInfinity;

    public bool isFingerMoveEnd;

    protected Vector2 fingerOffset;

    public override void Input(Vector2 touchPosition)
    {
        if (isFingerMoveEnd && Locate() && Vector2.Distance(touchPosition, targetScreenPos) < targetTouchRange)
        {
            trigger();
            Manager.NextStep();
        }
    }

    public override void Finish()
    {
        base.Finish();
        GuideUtil.HideFinger();
    }

    /// <summary>Keeps the finger on the target, which moves with the camera and the window, for as long as that is there.</summary>
    protected override IEnumerable<Wait> Wait()
    {
        yield return Moment;
        IsActive = true;
        for (Vector2? shown = null; Locate();)
        {
            if (shown is null || Vector2.Distance(shown.Value, targetScreenPos) > Slack)
            {
                GuideUtil.ShowFinger(targetScreenPos, fingerOffset, () => isFingerMoveEnd = true);
                shown = targetScreenPos;
            }

            yield return Moment;
        }

        OnTargetGone();
    }

    /// <summary>Finds where the target is on the screen now. False when it is gone.</summary>
    protected abstract bool Locate();

    /// <summary>Does what the tap asked for.</summary>
    protected virtual void trigger()
    {
    }

    protected virtual void OnTargetGone() => Manager.SkipStep();

    protected bool AimAt(Vector3 worldPosition)
    {
        targetScreenPos = Camera.Main?.WorldToScreen(worldPosition) ?? targetScreenPos;
        return Camera.Main is not null;
    }

    protected bool AimAt(UIRect element)
    {
        targetScreenPos = GuideUtil.GetUIScreenPoint(element);
        targetTouchRange = Math.Max(element.ScreenRect.Width, element.ScreenRect.Height);
        return true;
    }

    protected void SetTouch()
    {
        Locate();
        Log.Info($"设置touch屏幕位置:{targetScreenPos}");
    }
}
