using Constant;
using Managers.Data.SaveData;
using QZ.Data;

namespace HauntedPark.Desktop.Host;

/// <summary>The one way into the game, for the program, the playtest tool and the tests alike.</summary>
public static class Launcher
{
    /// <summary>
    /// Reads the tables, then hands the local services to the game and loads the boot scene. The world runs, and the content
    /// is registered.
    /// </summary>
    /// <returns>The host, to be disposed after the last frame.</returns>
    /// <exception cref="ConfigException">A table is missing or broken. No save has been touched.</exception>
    public static LocalHost Boot(HostOptions options)
    {
        ReadTables();
        return Start(options);
    }

    /// <summary>
    /// Reads every table, and only the tables: it needs neither the world nor the content, so a program can read them on
    /// another thread while it starts those, and then <see cref="Start"/>.
    /// </summary>
    /// <exception cref="ConfigException">A table is missing or broken.</exception>
    public static void ReadTables()
    {
        // The game would read these itself, but from within a frame, where an exception is only logged. They are read beside
        // the tables, and a broken table is told before them.
        Task[] others =
        [
            Task.Run(static () => ConfigFile.ReadRows<ShopSaveData.ShopData>(ShopDataManager.TablePath)),
            Task.Run(static () => ConfigFile.Read<FrequentSaveData.SaveData.SavePatch>(FirstRunPatch.Currencies)),
            Task.Run(static () => ConfigFile.Read<MapSaveData.SavePatch>(FirstRunPatch.Rooms)),
            Task.Run(static () => ConfigFile.ReadRows<WorkerSaveData.SaveData.SavePatch>(FirstRunPatch.Workers)),
        ];
        try
        {
            GameConfigManager.instance.InitConfig();
        }
        finally
        {
            ((IAsyncResult)Task.WhenAll(others)).AsyncWaitHandle.WaitOne();
        }

        Array.ForEach(others, static reading => reading.GetAwaiter().GetResult());
    }

    /// <summary>
    /// What <see cref="Boot"/> does once the tables are read: hands the local services to the game and loads the boot scene.
    /// </summary>
    /// <returns>The host, to be disposed after the last frame.</returns>
    /// <exception cref="FatalException">The boot scene cannot be loaded; the host has been disposed.</exception>
    public static LocalHost Start(HostOptions options)
    {
        var host = new LocalHost(options);
        try
        {
            Scenes.Load((int)MapID.Start);
        }
        catch
        {
            host.Dispose();
            throw;
        }

        return host;
    }
}
