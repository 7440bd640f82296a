namespace HauntedPark.Engine;

/// <summary>The scenes by index, and the root objects of the one that is loaded.</summary>
public static class Scenes
{
    private static readonly Dictionary<int, (Action Build, Func<Task>? Prepare)> Builders = [];
    private static readonly Queue<SceneLoad> Requested = new();

    /// <summary>The index of the loaded scene, or -1 before the first.</summary>
    public static int Current { get; private set; } = -1;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <param name="index">The number by which the scene is loaded.</param>
    /// <param name="build">Makes the scene's objects. Its roots wake afterwards, in the order in which they were made.</param>
    /// <param name="prepare">
    /// Called as the scene is asked for: starts, on other threads, making what the build will need and what no frame touches,
    /// so that it is made while a loading screen is drawn. The build waits for it.
    /// </param>
    public static void Register(int index, Action build, Func<Task>? prepare = null) => Builders.Add(index, (build, prepare));

    public static bool Has(int index) => Builders.ContainsKey(index);

    /// <summary>Replaces the loaded scene now. Objects that were kept across scenes stay.</summary>
    /// <exception cref="SceneLoadException">The scene's preparation or its build failed, or a component of it as it woke.</exception>
    /// <exception cref="FatalException">A fault that ends the game, as it was raised.</exception>
    public static void Load(int index)
    {
        World.Saves.BeginLoad();
        Run(new SceneLoad(index, Time.Frame, Prepare(index)));
    }

    /// <summary>
    /// Replaces the loaded scene at the start of a later frame, so that a loading screen is drawn first. A failure is raised
    /// from that frame's step.
    /// </summary>
    public static SceneLoad LoadAsync(int index)
    {
        World.Saves.BeginLoad();
        var load = new SceneLoad(index, Time.Frame + 2, Prepare(index));
        Requested.Enqueue(load);
        return load;
    }

    private static Task Prepare(int index)
    {
        try
        {
            return Builders.TryGetValue(index, out var scene) ? scene.Prepare?.Invoke() ?? Task.CompletedTask : Task.CompletedTask;
        }
        catch (Exception cause)
        {
            // It fails the load on the load's frame, as a fault on another thread does.
            return Task.FromException(cause);
        }
    }

    /// <summary>Makes the scene, or marks the load failed and raises the failure.</summary>
    private static void Run(SceneLoad load)
    {
        try
        {
            Replace(load.Index, load.Preparation);
        }
        catch (FatalException fatal)
        {
            // A scene that loads another in its build fails with it, and a fault that ends the game keeps its own line.
            Fail(load, fatal);
            throw;
        }
        catch (Exception cause)
        {
            SceneLoadException failure = new(load.Index, cause);
            Fail(load, failure);
            throw failure;
        }

        load.IsDone = true;
        World.Saves.EndLoad(succeeded: true);
    }

    private static void Fail(SceneLoad load, FatalException failure)
    {
        load.Failure = failure;
        World.Saves.EndLoad(succeeded: false);
    }

    private static void Replace(int index, Task preparation)
    {
        Action build = Builders.TryGetValue(index, out var scene) ? scene.Build : throw new ArgumentException($"There is no scene {index}.");

        // The load happens on its frame whatever the other threads' pace, so that a game plays the same way each time; a
        // fault in the preparation is the build's.
        preparation.GetAwaiter().GetResult();
        foreach (SceneObject root in RootList.FindAll(root => !root.OutlivesScenes))
        {
            root.DestroyNow();
        }

        Current = index;
        Lifecycle.ConstructScene(index, () =>
        {
            build();
            return RootList.FindAll(root => !root.OutlivesScenes);
        });
    }

    /// <summary>The first active object at any depth with that name, or at that path from an object of the first name.</summary>
    public static SceneObject? Find(string path) => FindActive(RootList, path);

    /// <summary>The first such component on an active object.</summary>
    public static T? FindComponent<T>()
        where T : class
    {
        foreach (SceneObject root in RootList)
        {
            if (root.ActiveSelf && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal static void RunRequestedLoad()
    {
        if (Requested.TryPeek(out SceneLoad? load) && load.DueFrame <= Time.Frame)
        {
            Run(Requested.Dequeue());
        }
    }

    private static SceneObject? FindActive(IReadOnlyList<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        for (int i = 0; i < candidates.Count; i++)
        {
            SceneObject candidate = candidates[i];
            if (!candidate.ActiveSelf)
            {
                continue;
            }

            SceneObject? found = !name.SequenceEqual(candidate.Name) ? null : slash < 0 ? candidate : candidate.Find(path[(slash + 1)..]);
            if ((found is { ActiveInHierarchy: true } ? found : FindActive(candidate.Children, path)) is { } match)
            {
                return match;
            }
        }

        return null;
    }
}
