using System.Reflection;

namespace HauntedPark.Engine;

/// <summary>Decides when components wake, start, update and die.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, bool> WantsFramesByType = [];
    private static readonly List<Component> Scheduled = [];
    private static readonly List<SceneObject> Doomed = [];
    private static List<Component>? _heldBack;

    /// <summary>The scene whose objects are being made and woken, if any.</summary>
    private static int? _sceneMade;

    /// <summary>Runs <paramref name="build"/> with every callback held back, then wakes what it made from the root down.</summary>
    public static void Construct(Func<IReadOnlyList<SceneObject>> build)
    {
        if (_heldBack is not null)
        {
            build();
            return;
        }

        List<Component> heldBack = _heldBack = [];
        IReadOnlyList<SceneObject> roots;
        try
        {
            roots = build();
        }
        finally
        {
            _heldBack = null;
        }

        foreach (SceneObject root in roots)
        {
            root.RefreshComponents();
        }

        heldBack.ForEach(component => component.Refresh());
    }

    /// <summary>
    /// Makes a scene as <see cref="Construct"/> does, but a fault while what it made wakes or is first enabled fails the scene:
    /// a manager that never woke never tells its loader that it is ready, and the load would wait for it for ever.
    /// </summary>
    /// <exception cref="SceneLoadException">A component of the scene failed as it woke.</exception>
    public static void ConstructScene(int index, Func<IReadOnlyList<SceneObject>> build)
    {
        int? outer = _sceneMade;
        _sceneMade = index;
        try
        {
            Construct(build);
        }
        finally
        {
            _sceneMade = outer;
        }
    }

    /// <summary>Runs a callback that brings a component to life: guarded, unless a scene that it belongs to is being made.</summary>
    public static void Wake(Component component, Action<Component> callback)
    {
        if (_sceneMade is not int index)
        {
            Guard.Run(component, callback);
            return;
        }

        try
        {
            callback(component);
        }
        catch (Exception cause) when (cause is not FatalException)
        {
            // Fatal, so that no guard on the way out of the scene's making keeps it.
            throw new SceneLoadException(index, cause);
        }
    }

    public static bool HoldsBack(Component component)
    {
        _heldBack?.Add(component);
        return _heldBack is not null;
    }

    public static void Schedule(Component component)
    {
        if (!component.IsScheduled && WantsFrames(component.GetType()))
        {
            component.IsScheduled = true;
            Scheduled.Add(component);
        }
    }

    public static void DestroyLater(SceneObject doomed) => Doomed.Add(doomed);

    public static void RunStarts()
    {
        Scheduled.RemoveAll(static component => !(component.IsScheduled = component.IsActiveAndEnabled));
        for (int i = 0; i < Scheduled.Count; i++)
        {
            if (Scheduled[i] is { HasStarted: false, IsActiveAndEnabled: true } component)
            {
                component.HasStarted = true;
                Guard.Run(component, static started => started.CallStart());
            }
        }
    }

    public static void RunUpdates() => RunOnStarted(static component => component.CallUpdate());

    public static void RunLateUpdates() => RunOnStarted(static component => component.CallLateUpdate());

    public static void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }

        Doomed.Clear();
    }

    private static void RunOnStarted(Action<Component> callback)
    {
        for (int i = 0; i < Scheduled.Count; i++)
        {
            if (Scheduled[i] is { HasStarted: true, IsActiveAndEnabled: true } component)
            {
                Guard.Run(component, callback);
            }
        }
    }

    // Most components (meshes, images, colliders) never look at the frame, and there are thousands of them.
    private static bool WantsFrames(Type type)
    {
        if (!WantsFramesByType.TryGetValue(type, out bool wants))
        {
            WantsFramesByType[type] = wants = Overrides("OnStart") || Overrides("OnUpdate") || Overrides("OnLateUpdate");
        }

        return wants;

        bool Overrides(string callback) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }
}
