namespace HauntedPark.Engine;

/// <summary>
/// The files of the assets folder: tables, texts, fonts and pictures. They are read from the disk alone, never from the
/// registry of <see cref="Resources"/>, so that the tables can be read on other threads while the content is registered.
/// </summary>
public static class AssetFiles
{
    /// <summary>Where a file or folder of the assets lies on the disk.</summary>
    public static string PathOf(string path) => Path.Combine(World.Setup.AssetFolder, path);

    /// <summary>The text of the assets' JSON file of that name, else null.</summary>
    public static string? ReadText(string path)
    {
        string file = PathOf(path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>The paths, fit for <see cref="ReadText"/>, of the JSON files in a folder of the assets.</summary>
    public static List<string> TextsIn(string folder) => !Directory.Exists(PathOf(folder))
        ? []
        : [.. Directory.GetFiles(PathOf(folder), "*.json").Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal)];
}
