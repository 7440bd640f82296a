namespace HauntedPark.Engine;

/// <summary>
/// The files of the assets folder: tables, texts, fonts and pictures. They are read from the disk alone, never from the
/// registry of <see cref="Resources"/>, so that the tables can be read on other threads while the content is registered.
/// </summary>
/// <remarks>They came with the game, which cannot go on without them: one that is missing or cannot be read is a
/// <see cref="DamagedInstallException"/>.</remarks>
public static class AssetFiles
{
    /// <summary>Where a file or folder of the assets lies on the disk.</summary>
    public static string PathOf(string path) => Path.Combine(World.Setup.AssetFolder, path);

    /// <summary>The text of the assets' JSON file of that name.</summary>
    /// <exception cref="DamagedInstallException">The file is missing or cannot be read.</exception>
    public static string ReadText(string path) => Read(path + ".json", File.ReadAllText);

    /// <summary>The bytes of a file of the assets, by its path below the folder.</summary>
    /// <exception cref="DamagedInstallException">The file is missing or cannot be read.</exception>
    public static byte[] ReadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <summary>The paths, fit for <see cref="ReadText"/>, of the JSON files in a folder of the assets.</summary>
    /// <exception cref="DamagedInstallException">The folder is there but cannot be read.</exception>
    public static List<string> TextsIn(string folder) => !Directory.Exists(PathOf(folder))
        ? []
        : [.. Read(folder, static place => Directory.GetFiles(place, "*.json"))
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal)];

    /// <summary>The fault of a file that was read but is not what the game wrote into it.</summary>
    public static DamagedInstallException Damaged(string path, Exception cause) =>
        new(path, $"is damaged ({cause.Message})", cause);

    private static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(PathOf(path));
        }
        catch (Exception problem) when (problem is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new DamagedInstallException(path, "is missing", problem);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The system's own message names the whole path; the one beneath it, where there is one, says only why.
            string reason = problem.InnerException?.Message ?? problem.Message;
            throw new DamagedInstallException(path, $"cannot be read ({reason})", problem);
        }
    }
}
