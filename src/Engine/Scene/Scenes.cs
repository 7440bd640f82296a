namespace HauntedPark.Engine;

/// <summary>The scenes by index, and the root objects of the one that is loaded.</summary>
public static class Scenes
{
    private static readonly Dictionary<int, Action> Builders = [];
    private static readonly Queue<SceneLoad> Requested = new();

    /// <summary>The index of the loaded scene, or -1 before the first.</summary>
    public static int Current { get; private set; } = -1;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <param name="index">The number by which the scene is loaded.</param>
    /// <param name="build">Makes the scene's objects. Its roots wake afterwards, in the order in which they were made.</param>
    public static void Register(int index, Action build) => Builders.Add(index, build);

    public static bool Has(int index) => Builders.ContainsKey(index);

    /// <summary>Replaces the loaded scene now. Objects that were kept across scenes stay.</summary>
    public static void Load(int index)
    {
        Action build = Builders.GetValueOrDefault(index) ?? throw new ArgumentException($"There is no scene {index}.");
        foreach (SceneObject root in RootList.FindAll(root => !root.OutlivesScenes))
        {
            root.DestroyNow();
        }

        Current = index;
        Lifecycle.Construct(() =>
        {
            build();
            return RootList.FindAll(root => !root.OutlivesScenes);
        });
    }

    /// <summary>Replaces the loaded scene at the start of a later frame, so that a loading screen is drawn first.</summary>
    public static SceneLoad LoadAsync(int index)
    {
        var load = new SceneLoad(index, Time.Frame + 2);
        Requested.Enqueue(load);
        return load;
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
            Load(Requested.Dequeue().Index);
            load.IsDone = true;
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
