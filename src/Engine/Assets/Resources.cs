namespace HauntedPark.Engine;

/// <summary>
/// Templates, sprites, sounds and materials by path. Each is made when it is first asked for, and then kept. The registry is
/// filled by one thread and then read by the frame's; the files of the assets are <see cref="AssetFiles"/>.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<(Type Kind, string Path), Lazy<object>> Entries = [];

    public static void Register<T>(string path, Func<T> make)
        where T : class
    {
        if (!Entries.TryAdd((typeof(T), path), new Lazy<object>(make, LazyThreadSafetyMode.None)))
        {
            throw new ArgumentException($"There is a {typeof(T).Name} at \"{path}\" already.");
        }
    }

    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, () => new Template(build));

    public static bool Has<T>(string path) => Entries.ContainsKey((typeof(T), path));

    public static T? Load<T>(string path)
        where T : class => (T?)Entries.GetValueOrDefault((typeof(T), path))?.Value;

    /// <summary>The resource that is known to be there.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>The paths of one kind of resource that begin with <paramref name="prefix"/>, in the order of their registration.</summary>
    public static List<string> Paths<T>(string prefix = "") =>
        [.. Entries.Keys.Where(key => key.Kind == typeof(T) && key.Path.StartsWith(prefix, StringComparison.Ordinal)).Select(key => key.Path)];
}
