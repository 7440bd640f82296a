// PENDING
public class SceneSingleton : Component
{
    protected override void OnWake() => LoadingManager.instance.AddSceneSingleton(this);
}
