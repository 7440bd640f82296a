namespace Managers.Data.SaveData;

/// <summary>The files that say what a new player starts with.</summary>
public static class FirstRunPatch
{
    public const string Currencies = "Config/initSave/initFrequentConfig";
    public const string Rooms = "Config/initSave/initRoomConfig";
    public const string Workers = "Config/initSave/initWorkerConfig";
}
