/// <summary>
/// Offers one reward for a video. Its data is the <see cref="AdType"/> that chooses the reward, or that member's name.
/// </summary>
public sealed class AdervtisePopup : UIPopupBase
{
    public TextLabel title = null!;
    public TextLabel desc = null!;
    public TextLabel adDesc = null!;
    public ImageBox iconImg = null!;
    public PushButton useButton = null!;

    /// <summary>The button of the speed-up offer. It plays a video too, and costs no diamonds.</summary>
    public PushButton btnDiamond = null!;

    public List<SceneObject> bodies = [];
    /// <summary>
    /// Needs one element for each placement that can be offered, with no placement twice.
    /// </summary>
    public List<AdervtiseInfoDomain> Domains = [];

    private const float LabelBelowTime = -19;

    /// <summary>
    /// Built from Domains in OnPageInit, which must come before the first show.
    /// </summary>
    private Dictionary<AdType, AdervtiseInfoDomain> _infoDict = [];
    private AdType _adType;
    /// <summary>
    /// Set by UpdateBody for speed-ups and money. The automatic scare leaves it as it was, because
    /// Grant takes that length from the configuration.
    /// </summary>
    private float _awardNum;

    private static bool IsGuideRunning => GuideManager.GetInstance().IsRunning;

    private static BasicParaSaveData.SaveData Counters => BasicParaSaveData.instance.Data;

    public override void OnPageInit()
    {
        base.OnPageInit();
        // Throws if two elements share a placement.
        _infoDict = Domains.ToDictionary(domain => domain.adType);
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        // Formatting turns an enum value into its member's name, so both kinds of data parse
        // alike. Text that fits no member throws.
        _adType = Enum.Parse<AdType>($"{GetUIData()}");
        // UpdateBody switches on only the body of the current offer, so the one from an earlier
        // show must be hidden first.
        bodies.ForEach(body => body.SetActive(false));
        adDesc.Text = AdUtils.OfflineBonusText();
        UpdateBody();
        AdUtils.TrackOffer(_adType);
    }

    public void UpdateBody()
    {
        // Throws if the placement has no element in Domains.
        AdervtiseInfoDomain domain = _infoDict[_adType];
        title.SetTextKey(domain.titleText);
        desc.SetTextKey(domain.descText);
        iconImg.Sprite = domain.iconSp;
        useButton.Label.SetTextKey(domain.btnText);
        domain.awardBody.SetActive(true);
        // Exactly one of the two buttons is shown: btnDiamond for a speed-up, useButton for
        // everything else.
        useButton.SetActive(domain.awardType != AwardType.SpeedUp);
        btnDiamond.SetActive(domain.awardType == AwardType.SpeedUp);

        // Decides only whether the video icons may appear; a player who can skip ads sees none of
        // them.
        bool hasVideos = !ShopDataManager.instance.GetCanSkipAds();
        switch (domain.awardType)
        {
            case AwardType.AutoScare:
                ShowLabel(domain, withTime: true);
                // WatchAd grants the reward without a video during the tutorial, so the icon is
                // hidden then.
                useButton.Child("ImgAd").SetActive(hasVideos && !IsGuideRunning);
                break;
            case AwardType.SpeedUp:
                _awardNum = Config.AD_SPEED_UP_TIME_MAX;
                ShowLabel(domain, withTime: false);
                btnDiamond.Child("Image").SetActive(hasVideos);
                break;
            case AwardType.Money:
                _awardNum = ValueCalculation.GetAdAwardMoney();
                domain.awardText.Text = $"X{Global.serializeNumber(_awardNum, 0)}";
                // The first money is granted without a video, so its button must not announce one.
                useButton.Child("ImgAd").SetActive(hasVideos && !Counters.IsFirstAdReward);
                break;
        }
    }

    /// <summary>The tutorial's rewards and the player's first money need no video.</summary>
    public void WatchAd()
    {
        AdervtiseInfoDomain domain = _infoDict[_adType];
        if (IsGuideRunning)
        {
            GetAward(domain);
        }
        else if (Counters.IsFirstAdReward && domain.awardType == AwardType.Money)
        {
            GetAward(domain);
            // Used up only by a money offer outside the tutorial. Rewards in the tutorial take the
            // branch above and leave the player's first free money untouched.
            Counters.IsFirstAdReward = false;
        }
        else
        {
            WatchFor(domain);
        }
    }

    public void UseDiamond() => WatchFor(_infoDict[_adType]);

    /// <summary>
    /// Grants at once, with the amount that UpdateBody last set.
    /// </summary>
    public void GetAward(AdervtiseInfoDomain domain) => Grant(domain, _awardNum);

    private static void ShowLabel(AdervtiseInfoDomain domain, bool withTime)
    {
        // The time is a sibling of the label, hence the way through the parent. The label moves to
        // -19 to make room for it and returns to 0 when it is hidden.
        domain.awardText.Object.Parent!.Child("TxtAwardTime").SetActive(withTime);
        domain.awardText.SetTextKey(domain.awardTextStr);
        domain.awardText.Rect.AnchoredPosition = new Vector2(0, withTime ? LabelBelowTime : 0);
    }

    private void WatchFor(AdervtiseInfoDomain domain)
    {
        // The amount is taken now: a speed-up that runs out during the video shows this popup again, with its own amount.
        float amount = _awardNum;
        // The domain is held by the callback as well, so the reward is the one that was offered
        // even if _adType changes during the video.
        AdUtils.WatchForReward(domain.adType, () => Grant(domain, amount));
    }

    /// <summary>
    /// The automatic scare ignores the amount, uses the configured time and tells its listeners;
    /// every other placement pays the amount given. Each path ends by hiding the popup.
    /// </summary>
    private void Grant(AdervtiseInfoDomain domain, float amount)
    {
        if (domain.adType == AdType.MainView_Right1_AutoScare)
        {
            AwardUtil.GetAward(domain.awardType, Config.AUTO_SCARE_TIME);
            EventManager.OnOpenAutoScare.BroadCastEvent();
        }
        else
        {
            AwardUtil.GetAward(domain.awardType, amount);
        }

        HideUI();
    }

    /// <summary>What one placement offers, with the keys of its texts and the elements that show it.</summary>
    public sealed record AdervtiseInfoDomain(
        AdType adType,
        string titleText,
        string descText,
        string btnText,
        Sprite iconSp,
        AwardType awardType,
        SceneObject awardBody,
        TextLabel awardText,
        string awardTextStr);
}
