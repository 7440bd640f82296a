/// <summary>
/// A component of which there is one. It is placed in a scene, or else made on first use and kept for the process.
/// </summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private const string HolderName = "BootObj";

    /// <summary>
    /// A static field of a generic class exists once per T, so each manager type has its own.
    /// </summary>
    private static T? _instance;

    public static T GetInstance()
    {
        if (!_instance.IsAlive())
        {
            // A component already placed in a scene is preferred; one is made only if the search
            // finds none.
            _instance = Scenes.FindComponent<T>() ?? Create();
        }

        return _instance;
    }

    public static bool HasInstance() => _instance.IsAlive();

    public static void DestroyInstance()
    {
        if (_instance.IsAlive())
        {
            _instance.Object.Destroy();
        }

        _instance = null;
    }

    public static void ClearDestroy() => DestroyInstance();

    public virtual void DestroySelf()
    {
        _instance = null;
        Object.Destroy();
    }

    protected override void OnWake()
    {
        // Init runs only for the component whose claim succeeds.
        if (SingleComponent.Claim(ref _instance, (T)this))
        {
            Init();
        }
    }

    protected override void OnDestroy()
    {
        // Comparing the objects keeps the destruction of a second copy from clearing the reference
        // to the one in use.
        if (_instance?.Object == Object)
        {
            _instance = null;
        }
    }

    protected virtual void Init()
    {
    }

    private static T Create()
    {
        T made = new SceneObject(typeof(T).Name).Add<T>();
        // The holder is looked up by name, so singletons of different types share one.
        SceneObject? holder = Scenes.Find(HolderName);
        if (holder is null)
        {
            holder = new SceneObject(HolderName);
            holder.KeepAcrossScenes();
        }

        // Being a child of the kept holder is what lets the new object outlast a change of scene.
        made.Object.SetParent(holder);
        return made;
    }
}
