/// <summary>A component whose event subscriptions end when it is destroyed.</summary>
public class UIFEventAutoRelease : Component
{
    private readonly List<IRelease> releaseIDList = [];

    public void AutoRelease(IRelease release) => releaseIDList.Add(release);

    protected override void OnDestroy() => RemoveAllListener();

    private void RemoveAllListener() => releaseIDList.ForEach(release => release.Release());
}
