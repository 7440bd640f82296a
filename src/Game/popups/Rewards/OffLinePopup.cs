/// <summary>Pays what the park earned while the player was away, or twice that for a video. One absence is paid once.</summary>
public sealed class OffLinePopup : UIPopupBase
{
    /// <summary>The argument of <see cref="receive"/> for the plain amount; any other asks for a video.</summary>
    public const int Plain = 1;

    public const int Doubled = 2;

    public TextLabel earnText = null!;
    public TextLabel MaxOffLineTime = null!;
    public TextLabel leftOffLineTime = null!;
    public TextLabel adDesc = null!;
    public ProgressBar offLineProgress = null!;

    private const int SecondsPerMinute = 60;

    private static readonly Color CapColor = 0x23FF66;

    private int _offlineTime;
    private int _addSecond;
    private float _earnNum;
    private int _timesPaid;

    private int Cap => ValueCalculation.GetMaxOfflineTime() + _addSecond;

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        adDesc.Text = AdUtils.OfflineBonusText();
        int videoMinutes = Config.AD_ADD_OFFLINE_MINUTES * BasicParaSaveData.instance.Data.TotalAdCount;
        _addSecond = Math.Clamp(videoMinutes, 0, Config.AD_ADD_OFFLINE_MAX_MINUTES) * SecondsPerMinute;
        _offlineTime = Math.Clamp(Global.GetOfflineTimeToInt(Global.CurMapID, TimeType.Second, false), 0, Cap);
        _earnNum = (float)_offlineTime / SecondsPerMinute * ValueCalculation.GetTotalAverageRevenue();
        _timesPaid = 0;
        TimerSaveData.instance.IsAbsenceUnpaid = true;

        earnText.Text = $"x{Global.serializeNumber(_earnNum, 1)}";
        SetMaxOffLineTime();
        SetOffLineProgress();
        AdUtils.TrackOffer(AdType.OfflineAward);
    }

    public override void OnPageStartHide()
    {
        base.OnPageStartHide();
        PayUpTo(Plain);
    }

    public void receive(int type)
    {
        if (type == Plain)
        {
            Collect(Plain);
        }
        else
        {
            AdUtils.WatchForReward(AdType.OfflineAward, () => Collect(Doubled));
        }
    }

    public void SetMaxOffLineTime()
    {
        string bought = TimeUtil.TimeFormat(ValueCalculation.GetMaxOfflineTime(), bWord: true);
        MaxOffLineTime.Text = _addSecond > 0 ? $"{bought}+{TimeUtil.TimeFormat(_addSecond, bWord: true)}" : bought;
        MaxOffLineTime.Color = CapColor;
    }

    public void SetOffLineProgress()
    {
        offLineProgress.Value = (float)_offlineTime / Cap;
        SetLeftOffLineTime(TimeUtil.TimeFormatToMinSeconds(_offlineTime, isWord: true));
    }

    public void SetLeftOffLineTime(string time) => leftOffLineTime.Text = time;

    private void Collect(int times)
    {
        PayUpTo(times);
        HideUI();
    }

    // The stamp and the money are saved together, so that a kill just after this neither repeats nor loses the payment.
    private void PayUpTo(int times)
    {
        if (times > _timesPaid)
        {
            TimerSaveData.instance.ResetOfflineTime(Global.CurMapID);
            AwardUtil.PayAtOnce(AwardType.Money, (times - _timesPaid) * _earnNum);
            _timesPaid = times;
        }
    }
}
