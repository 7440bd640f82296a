namespace HauntedPark.Engine;

/// <summary>The folder with all that the game keeps for one player. One running copy of the game holds it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string DeviceIdKey = "device_id";

    private readonly FileStream _lock;
    private readonly FileStore _saves;
    private readonly FileStore _ownFiles;

    private DataFolder(string location, FileStream heldLock, Func<DateTime> wallClock, LogFile? log)
    {
        Location = location;
        _lock = heldLock;
        log?.Open(Path.Combine(location, "game.log"));
        _saves = new FileStore(SavesIn(location), wallClock);
        _ownFiles = new FileStore(location, wallClock);
        Preferences = new PreferenceFile(_ownFiles);
        if (Preferences.Load(DeviceIdKey) is { } known)
        {
            DeviceId = known;
        }
        else
        {
            DeviceId = Guid.NewGuid().ToString("N");
            Preferences.Save(DeviceIdKey, DeviceId);
        }
    }

    /// <summary>The game's place in the user's data folder.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "HauntedPark");

    public string Location { get; }

    public IKeyedStore Store => _saves;

    public IKeyedStore Preferences { get; }

    /// <summary>A random id, made when the folder is first used.</summary>
    public string DeviceId { get; }

    public string AnalyticsPath => Path.Combine(Location, "analytics.jsonl");

    /// <summary>
    /// Opens the folder, making it if need be, once it is shown that its files can be written: a game that played on a
    /// folder where every save fails would lose all that the player does. Null when another copy of the game holds it.
    /// </summary>
    /// <param name="path">The folder.</param>
    /// <param name="wallClock">Stamps the log's lines and names the files that are set aside; by default the game's clock.</param>
    /// <param name="log">
    /// The log since the start, which the folder then writes to its file, game.log; by default none. It stays open after the
    /// folder closes, for whatever ends the game to be logged there too, until the one who began it closes it.
    /// </param>
    /// <exception cref="IOException">The folder cannot be made, or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be made, or written.</exception>
    public static DataFolder? TryOpen(string path, Func<DateTime>? wallClock = null, LogFile? log = null)
    {
        string location = Directory.CreateDirectory(path).FullName;
        string lockPath = Path.Combine(location, "lock");
        FileStream heldLock;
        try
        {
            // The system frees this lock however the process ends, so a crash leaves none behind.
            heldLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }

        try
        {
            // The lock file may be there from an earlier start while the folder can no longer be written.
            FileStore.ProveWritable(location);
            FileStore.ProveWritable(SavesIn(location));
        }
        catch
        {
            heldLock.Dispose();
            throw;
        }

        wallClock ??= static () => Device.Now;
        return new DataFolder(location, heldLock, wallClock, log);
    }

    private static string SavesIn(string location) => Path.Combine(location, "saves");

    /// <summary>Writes what is still waiting and frees the folder.</summary>
    public void Dispose()
    {
        _saves.Dispose();
        _ownFiles.Dispose();
        _lock.Dispose();
    }
}
