/// <summary>A manager that belongs to one map's scene. It registers with the loader, which drives it.</summary>
public abstract class SceneMonoSingleton<T> : Component, ISceneSingleton
    where T : SceneMonoSingleton<T>
{
    private static T? _instance;

    /// <summary>
    /// Null when the scene has no such manager: code that may run outside a map asks <see cref="HasInstance"/> first.
    /// </summary>
    public static T GetInstance()
    {
        if (!_instance.IsAlive())
        {
            _instance = Scenes.FindComponent<T>();
        }

        return _instance!;
    }

    public static bool HasInstance() => _instance.IsAlive();

    public virtual void SceneLoadComplete()
    {
    }

    public virtual void SceneUpdate(float dt)
    {
    }

    public virtual void SceneLateUpdate(float dt)
    {
    }

    public virtual void SceneDestroy() => _instance = null;

    protected override void OnWake()
    {
        if (SingleComponent.Claim(ref _instance, (T)this))
        {
            Init();
        }
    }

    protected virtual void Init() => LoadingManager.instance.AddMgr(this);
}
