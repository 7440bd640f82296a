namespace HauntedPark.Tests;

/// <summary>
/// Starts the bare world, for use inside <see cref="Fresh.Run"/>, on a copy of the assets whose tables a test may replace.
/// Only the tables are copied; the other folders are linked.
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
            if (Path.GetFileName(entry) != Tables)
            {
                Directory.CreateSymbolicLink(copy, entry);
                continue;
            }

            foreach (string file in Directory.GetFiles(entry, "*", SearchOption.AllDirectories))
            {
                string target = Path.Combine(copy, Path.GetRelativePath(entry, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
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

    public void Dispose() => _folder.Dispose();

    private string FileOf(string table) => _folder[Path.Combine(Tables, table + ".json")];
}
