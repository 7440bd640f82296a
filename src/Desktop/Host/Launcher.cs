using Constant;
using Managers.Data.SaveData;
using QZ.Data;

namespace HauntedPark.Desktop.Host;

/// <summary>The one way into the game, for the program, the playtest tool and the tests alike.</summary>
public static class Launcher
{
    /// <summary>
    /// Hands the local services to the game and loads the boot scene. The world runs, and the content is registered.
    /// </summary>
    /// <returns>The host, to be disposed after the last frame.</returns>
    /// <exception cref="ConfigException">A table is missing or broken. No save has been touched.</exception>
    public static LocalHost Boot(HostOptions options)
    {
        ReadTables();
        var host = new LocalHost(options);
        Scenes.Load((int)MapID.Start);
        return host;
    }

    // The game would read these itself, but from within a frame, where an exception is only logged.
    private static void ReadTables()
    {
        GameConfigManager.instance.InitConfig();
        ConfigFile.ReadRows<ShopSaveData.ShopData>(ShopDataManager.TablePath);
        ConfigFile.Read<FrequentSaveData.SaveData.SavePatch>(FirstRunPatch.Currencies);
        ConfigFile.Read<MapSaveData.SavePatch>(FirstRunPatch.Rooms);
        ConfigFile.ReadRows<WorkerSaveData.SaveData.SavePatch>(FirstRunPatch.Workers);
    }
}
