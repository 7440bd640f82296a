namespace Managers.Data.SaveData;

/// <summary>The tutorial's progress, the sound switches, and the daily and lifetime counters.</summary>
public class BasicParaSaveData : BaseSaveData<BasicParaSaveData, BasicParaSaveData.SaveData>
{
    public SaveData Data => _data;

    protected override void InitSaveData() => _data = new SaveData
    {
        guideStepId = 1,
        Today = -1,
        SoundSwitch = true,
        MusicSwitch = true,
        IsFirstAdReward = true,
    };

    protected override void LoadDone()
    {
    }

    public class SaveData
    {
        /// <summary>The guide to resume.</summary>
        public int guideStepId;

        public List<int> completeGuideIds = [];

        /// <summary>Videos watched today for doubled income.</summary>
        public int DoubleEarnAdCount;

        /// <summary>Renewals of the recruitment list by video that are left today.</summary>
        public int RecruitAdWatchCount;

        /// <summary>The day of the year of the last daily reset; -1 for never.</summary>
        public int Today;

        public bool SoundSwitch;
        public bool MusicSwitch;
        public int TotalAdCount;
        public int TotalCompleteGameCount;

        /// <summary>Free diamonds counted against today's limit.</summary>
        public int FreeDiamond;

        public bool IsFirstAdReward;
    }
}
