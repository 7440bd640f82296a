/// <summary>The root of a map's scene. The loader waits for one manager on each of its children.</summary>
public sealed class SceneSingleton : Component
{
    protected override void OnWake() => LoadingManager.instance.AddSceneSingleton(this);
}
