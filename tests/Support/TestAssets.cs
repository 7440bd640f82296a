namespace HauntedPark.Tests;

/// <summary>
/// Starts the bare world, for use inside <see cref="Fresh.Run"/>, on a copy of the assets whose tables a test may replace.
/// Only the tables are copied; the other folders are linked until a test asks for a file of its own in one.
/// </summary>
internal sealed class TestAssets : IDisposable
{
    private const string Tables = "Config";

    private readonly TempFolder _folder = new();

    public TestAssets()
    {
        string original = new WorldSetup().AssetFolder;
        foreach (string entry in Directory.GetFileSystemEntries(original))
        {
            string copy = _folder[Path.GetFileName(entry)];
            if (Path.GetFileName(entry) == Tables)
            {
                CopyFolder(entry, copy);
            }
            else
            {
                Directory.CreateSymbolicLink(copy, entry);
            }
        }

        TestWorld.Start(new WorldSetup { AssetFolder = _folder.Root });
    }

    /// <summary>The text of a table, by its path under the tables' folder without its extension.</summary>
    public string this[string table]
    {
        get => File.ReadAllText(FileOf(table));
        set => File.WriteAllText(FileOf(table), value);
    }

    /// <summary>
    /// Where a file of the assets lies in this copy, by its path below the folder, in a folder copied for it: a test may
    /// remove it, damage it or put a folder in its place.
    /// </summary>
    public string Own(string path)
    {
        string folder = _folder[path.Split('/')[0]];
        if (new DirectoryInfo(folder).LinkTarget is { } original)
        {
            Directory.Delete(folder);
            CopyFolder(original, folder);
        }

        return _folder[path];
    }

    public void Dispose() => _folder.Dispose();

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private string FileOf(string table) => _folder[Path.Combine(Tables, table + ".json")];
}
