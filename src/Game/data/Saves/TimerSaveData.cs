namespace Managers.Data.SaveData;

/// <summary>The countdowns of each map, and the moment at which the player was last there.</summary>
public class TimerSaveData : BaseSaveData<TimerSaveData, TimerSaveData.SaveData>
{
    private bool _isOfferPending;

    public SaveData Data => _data;

    public TimeSaveData CurMap => _data.TimeSaveDataDict[Global.CurMapID];

    /// <summary>Set while the offer is on the screen: the absence stays on record until the stamp is reset by its payment.</summary>
    public bool IsAbsenceUnpaid { get; set; }

    /// <summary>The current map begins to load. An absence that is worth anything stays on record until it is offered.</summary>
    public void AwaitOfflineOffer() => _isOfferPending = true;

    /// <summary>Shows the offline income of the current map, if it has any.</summary>
    public void OfferOfflineIncome()
    {
        _isOfferPending = false;
        if (OfflineSeconds(Global.CurMapID) > 0)
        {
            UIManager.GetInstance().ShowUI(UIConst.Popup_OffLine);
        }
    }

    public void ResetOfflineTime(MapID mapId)
    {
        IsAbsenceUnpaid = false;
        _data.TimeSaveDataDict[mapId].OfflineTime = MomentStamp.Now;
        Save();
    }

    public override void ReOpenGame()
    {
        if (!_isOfferPending)
        {
            OfferOfflineIncome();
        }
    }

    public override void SaveWhenClose()
    {
        // A new stamp would wipe out an absence that the player has not had the income of yet.
        if (!(_isOfferPending || IsAbsenceUnpaid) || OfflineSeconds(Global.CurMapID) == 0)
        {
            CurMap.OfflineTime = MomentStamp.Now;
        }

        Save();
    }

    protected override void InitSaveData() => _data = new SaveData();

    protected override SaveData? ParseJsonString(string text)
    {
        SaveData? record = RecordText.Read<SaveData>(text, mayBeNull: nameof(SaveData.TimeSaveDataDict));
        return record is { TimeSaveDataDict: null } ? new SaveData() : record;
    }

    protected override void LoadDone()
    {
        foreach ((MapID map, TimeSaveData timers) in _data.TimeSaveDataDict)
        {
            int offline = OfflineSeconds(map);
            Log.Info($"地图ID：{map}离线时间：{offline}");
            timers.CountDown(offline);
            timers.RefillSpeedUp(offline / Config.AD_SPEEP_UP_RECOVERY_TIME);
        }

        Timers.Every(1, CountDown);
        Timers.Every(Config.AD_SPEEP_UP_RECOVERY_TIME, RefillSpeedUp);
    }

    private static int OfflineSeconds(MapID map) => Global.GetOfflineTimeToInt(map, TimeType.Second, false);

    private void CountDown()
    {
        foreach (TimeSaveData timers in _data.TimeSaveDataDict.Values)
        {
            timers.CountDown(1);
        }
    }

    private void RefillSpeedUp()
    {
        if (Global.IsUsingSpeedUp)
        {
            return;
        }

        foreach (TimeSaveData timers in _data.TimeSaveDataDict.Values)
        {
            timers.RefillSpeedUp(1);
        }
    }

    public class SaveData
    {
        public Dictionary<MapID, TimeSaveData> TimeSaveDataDict = MapSaveData.PerOpenedMap(() => new TimeSaveData());
    }

    /// <summary>The timers of one map, in seconds left.</summary>
    public class TimeSaveData
    {
        /// <summary>The <see cref="MomentStamp"/> of the player's last presence on the map.</summary>
        public string OfflineTime = "";

        public CDataModelInt WorkerUpdateRecruitmentListTime = new();
        public CDataModelInt DoubleEarnTime = new();
        public CDataModelFloat SpeedUpTime = new() { Data = Config.AD_SPEED_UP_TIME_MAX };
        public CDataModelInt AutoScareTime = new();

        internal void CountDown(int seconds)
        {
            WorkerUpdateRecruitmentListTime.Elapse(seconds);
            DoubleEarnTime.Elapse(seconds);
            AutoScareTime.Elapse(seconds);
        }

        internal void RefillSpeedUp(float seconds) =>
            SpeedUpTime.Data = Math.Clamp(SpeedUpTime.Data + seconds, 0, Config.AD_SPEED_UP_TIME_MAX);
    }
}
