namespace HauntedPark.Engine;

/// <summary>The folder with all that the game keeps for one player. One running copy of the game holds it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string DeviceIdKey = "device_id";

    private readonly FileStream _lock;
    private readonly LogFile _log;
    private readonly FileStore _saves;
    private readonly FileStore _ownFiles;

    private DataFolder(string location, FileStream heldLock)
    {
        Location = location;
        _lock = heldLock;
        _log = new LogFile(Path.Combine(location, "game.log"));
        _saves = new FileStore(Path.Combine(location, "saves"));
        _ownFiles = new FileStore(location);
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

    /// <summary>Opens the folder, making it if need be. Null when another copy of the game holds it.</summary>
    public static DataFolder? TryOpen(string path)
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

        return new DataFolder(location, heldLock);
    }

    /// <summary>Writes what is still waiting and frees the folder.</summary>
    public void Dispose()
    {
        _saves.Dispose();
        _ownFiles.Dispose();
        _log.Dispose();
        _lock.Dispose();
    }
}
