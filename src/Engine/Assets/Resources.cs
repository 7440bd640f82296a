namespace HauntedPark.Engine;

/// <summary>Templates, sprites, sounds and texts by path. Each is made when it is first asked for, and then kept.</summary>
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

    /// <summary>Where a file or folder of the assets lies on the disk.</summary>
    public static string FilePath(string path) => Path.Combine(World.Setup.AssetFolder, path);

    /// <summary>The text registered at the path, else that of the assets' JSON file of that name, else null.</summary>
    public static string? LoadText(string path)
    {
        string file = FilePath(path + ".json");
        return Load<string>(path) ?? (File.Exists(file) ? File.ReadAllText(file) : null);
    }

    /// <summary>The paths, fit for <see cref="LoadText"/>, of the JSON files in a folder of the assets.</summary>
    public static List<string> TextsIn(string folder) => !Directory.Exists(FilePath(folder))
        ? []
        : [.. Directory.GetFiles(FilePath(folder), "*.json").Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal)];
}
