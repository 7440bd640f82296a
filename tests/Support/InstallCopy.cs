using System.Runtime.Versioning;

namespace HauntedPark.Tests;

/// <summary>
/// A copy of the built program with a data folder of its own, whose files a test may remove or damage, open to every user so
/// that it may be started as another. It is deleted with all it holds.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class InstallCopy : IDisposable
{
    private const UnixFileMode Everyone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private readonly TempFolder _folder = new();

    public InstallCopy()
    {
        string built = AppContext.BaseDirectory;
        foreach (string file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(_folder.Root, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        File.SetUnixFileMode(_folder.Root, Everyone & ~(UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        File.SetUnixFileMode(Directory.CreateDirectory(DataFolder).FullName, Everyone);
    }

    public string Program => _folder["HauntedPark"];

    public string DataFolder => _folder["data"];

    /// <summary>What the game has logged, once it has ended.</summary>
    public string Log => File.ReadAllText(Path.Combine(DataFolder, "game.log"));

    /// <summary>A file of the copy's assets, by its path below their folder.</summary>
    public string this[string asset] => Path.Combine(_folder.Root, "assets", asset);

    public void Dispose() => _folder.Dispose();
}
