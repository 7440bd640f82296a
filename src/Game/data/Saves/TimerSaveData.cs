// PENDING
namespace Managers.Data.SaveData;

public class TimerSaveData
{
    public static TimerSaveData instance { get; } = new();
    public SaveData Data { get; } = new();
    public void AwaitOfflineOffer() { }
    public void OfferOfflineIncome() { }
    public void ResetOfflineTime(MapID map) { }
    public class SaveData { public Dictionary<MapID, TimeSaveData> TimeSaveDataDict = []; }
    public class TimeSaveData { public string OfflineTime = ""; }
}
