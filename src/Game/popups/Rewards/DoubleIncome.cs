/// <summary>Sells time of doubled income for videos, with diamonds for every third one of the day.</summary>
public sealed class DoubleIncome : UIPopupBase
{
    public const int OneDayTotalTimes = 21;
    public const int RewardNeedTimes = 3;
    public const int DiamondCount = 50;

    public TextLabel title = null!;
    public TextLabel leftTimeText = null!;
    public TextLabel maxTime = null!;
    public TextLabel adDesc = null!;
    public TextLabel viewsRemaining = null!;
    public ProgressBar leftTime = null!;

    /// <summary>The marks that count the videos towards the next diamonds.</summary>
    public List<ToggleButton> toggleList = [];

    public PushButton AdButton = null!;

    private int curTime;
    private CDataModelInt? _watched;

    private static CDataModelInt SecondsLeft => TimerSaveData.instance.CurMap.DoubleEarnTime;

    private static BasicParaSaveData.SaveData Counters => BasicParaSaveData.instance.Data;

    public override void OnPageInit()
    {
        base.OnPageInit();
        WatchCurrentMap();
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        title.SetTextKey("收益");
        adDesc.Text = AdUtils.OfflineBonusText();
        maxTime.Text = TextManager.instance.GetTextFormat("最高累计到{0}分钟", TimeUtil.TimeFormatToMin(Config.MAX_DOUBLE_INCOME_TIME));
        showPage();
        SetTime();
        AdUtils.TrackOffer(AdType.DoubleIncome);
    }

    public override void ResetUI()
    {
        base.ResetUI();
        WatchCurrentMap();
    }

    public void WatchAd() => AdUtils.WatchForReward(AdType.DoubleIncome, () =>
    {
        GetReward();
        GetAdReward();
    });

    /// <summary>Shows how many videos are left today, and how many count towards the next diamonds.</summary>
    public void showPage()
    {
        int count = Counters.DoubleEarnAdCount;
        int remaining = Math.Max(0, OneDayTotalTimes - count);
        viewsRemaining.Text = TextManager.instance.GetTextFormat("当日剩余观看次数", $"<color=#22D014>{remaining}</color>");
        AdButton.Interactable = remaining > 0;
        LightMarks(count % RewardNeedTimes);
    }

    public void SetTime()
    {
        curTime = SecondsLeft.Data;
        leftTime.Value = (float)curTime / Config.MAX_DOUBLE_INCOME_TIME;
        ShowSecondsLeft(null);
    }

    public void SetLeftTime(string time) => leftTimeText.Text = time;

    public void toggleIsOff() => LightMarks(0);

    public void GetReward()
    {
        SecondsLeft.Data = Math.Min(SecondsLeft.Data + Config.REWARD_DOUBLE_INCOME_TIME, Config.MAX_DOUBLE_INCOME_TIME);
        SetTime();
    }

    public void GetAdReward()
    {
        if (++Counters.DoubleEarnAdCount % RewardNeedTimes == 0)
        {
            // When the diamonds land the marks follow the count, which may have risen again meanwhile.
            AwardUtil.GetAward(AwardType.Diamond, DiamondCount, showPage);
        }

        showPage();
    }

    private void LightMarks(int count)
    {
        for (int i = 0; i < toggleList.Count; i++)
        {
            toggleList[i].IsOn = i < count;
        }
    }

    // Only our own watcher is moved: the main view watches the same value.
    private void WatchCurrentMap()
    {
        _watched?.RemoveWatcher(ShowSecondsLeft);
        _watched = SecondsLeft;
        _watched.AddWatcher(ShowSecondsLeft);
    }

    private void ShowSecondsLeft(IEventBase? change) =>
        SetLeftTime(TimeUtil.TimeFormatToMinSeconds(SecondsLeft.Data, isWord: true));
}
