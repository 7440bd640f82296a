/// <summary>A step that shows something in the park by moving the camera. It takes no taps, and ends when the camera has arrived.</summary>
public abstract class FollowGuide(FollowTargetType targetType) : GuideBase(GuideType.Follow)
{
    public readonly FollowTargetType targetType = targetType;

    /// <summary>Sends the camera on its way, and gives the routine that waits for it.</summary>
    protected IEnumerable<Wait> Show(Vector3 position, bool isZoom)
    {
        EventManager.OnCameraFocus.BroadCastEvent(position, SceneSingleton_Camera.FocusPos.Center, isZoom);
        IsActive = true;
        return Wait();
    }

    protected override IEnumerable<Wait> Wait()
    {
        do
        {
            yield return Moment;
        }
        while (SceneSingleton_Camera.GetInstance() is { IsFocus: true });

        Manager.NextStep();
    }
}
