namespace UI.View;

// Speed-up, the buttons that offer videos, and the hint for an idle player.
public sealed partial class MainView
{
    /// <summary>Button i offers the placement i + 1.</summary>
    public PushButton[] btnAds = [];
    public SceneObject fingerTaskTips = null!;
    public ProgressBar SpeedupTimePro = null!;
    public SceneObject SpeedUpEffect = null!;

    private const float DrainStep = 0.1f;
    private const float SkipAdsExtraDelay = 30;
    private const float BounceTop = 30;
    private const float BounceBottom = 20;
    private const float BounceSeconds = 0.4f;
    private const float IdleSeconds = 3;

    private IDisposable? _useSpeedupHandler;
    private double _preTouchTime;

    /// <summary>One press starts speed-up and the next ends it, so that the pointer stays free meanwhile.</summary>
    public void ToggleSpeedUp()
    {
        if (_useSpeedupHandler is null)
        {
            StartUseSpeedUp();
        }
        else
        {
            EndUseSpeedUp();
        }
    }

    public void StartUseSpeedUp()
    {
        if (MapTimers.SpeedUpTime.Data <= 0)
        {
            OfferVideo(AdType.MainViewAddSpeedUpTime);
        }
        else
        {
            SetSpeedUp(true);
        }
    }

    public void EndUseSpeedUp() => SetSpeedUp(false);

    public void OpenAd(int adType)
    {
        OfferVideo((AdType)adType);
        OnStartAdTimer(adType - 1);
    }

    /// <summary>Hides a video button, to come back after a while.</summary>
    public void OnStartAdTimer(int idx)
    {
        if (btnAds.ElementAtOrDefault(idx) is not { } button)
        {
            return;
        }

        button.SetActive(false);
        float delay = Rng.Range(Config.AD_INTERVAL_TIME[0], Config.AD_INTERVAL_TIME[1]);
        Log.Info($"curRandomTime{delay}");
        if (ShopDataManager.instance.IsPurchase(ShopAwardType.SkipAds))
        {
            delay += SkipAdsExtraDelay;
            Log.Info($"curRandomTime{delay}");
        }

        Timers.After(delay, () => button.SetActive(true)).BindTo(this);
    }

    public void PlayAdBtnAwardIconAni(int idx)
    {
        if (btnAds.ElementAtOrDefault(idx)?.Object.Children[0].Get<UIRect>() is { } icon)
        {
            new Sequence()
                .Append(icon.SlideYTo(BounceTop, BounceSeconds))
                .Append(icon.SlideYTo(BounceBottom, BounceSeconds))
                .WithLoops(Tween.Forever)
                .BindTo(this);
        }
    }

    private static void OfferVideo(AdType placement) =>
        UIManager.GetInstance().ShowUI(UIConst.Popup_Advertise, placement.ToString());

    private void InitTimedControls()
    {
        SpeedUpEffect.SetActive(false);
        fingerTaskTips.SetActive(false);
        for (int i = 0; i < btnAds.Length; i++)
        {
            OnStartAdTimer(i);
            PlayAdBtnAwardIconAni(i);
        }

        AutoRelease(EventManager.OnStartAdTimer.Subscribe(OnStartAdTimer));
        AutoRelease(EventManager.OnShowAdBtn.Subscribe(OnShowAdBtn));
        AutoRelease(LoadingManager.instance.MapLeaving.Subscribe(EndUseSpeedUp));
        _preTouchTime = Time.Now;
        Touches.FingerDown += OnFingerDown;
        Timers.Every(1, HintWhenIdle).BindTo(this);
    }

    private void SetSpeedUp(bool isOn)
    {
        SpeedUpEffect.SetActive(isOn);
        Time.Scale = isOn ? Config.AD_SPEED_UP_DEGREE : 1;
        Global.IsUsingSpeedUp = isOn;
        _useSpeedupHandler?.Dispose();
        _useSpeedupHandler = isOn ? Timers.Every(DrainStep, DrainSpeedUp).BindTo(this) : null;
        EventManager.OnSpeedUpSwitch.BroadCastEvent(isOn);
    }

    private void DrainSpeedUp()
    {
        CDataModelFloat left = MapTimers.SpeedUpTime;
        left.Data = MathF.Max(0, left.Data - DrainStep);
        if (left.Data == 0)
        {
            EndUseSpeedUp();

            // The offer popup serves one offer at a time: one the player has opened keeps its reward, and the speed-up
            // button offers the refill again.
            if (!UIManager.GetInstance().InShow(UIConst.Popup_Advertise))
            {
                OfferVideo(AdType.MainViewAddSpeedUpTime);
            }
        }
    }

    private void UpdateSpeedupProcess() => SpeedupTimePro.Value = MapTimers.SpeedUpTime.Data / Config.AD_SPEED_UP_TIME_MAX;

    private void OnShowAdBtn() => btnAds[0].SetActive(true);

    /// <summary>Asks without making the guide manager, whose making would start the tutorial early.</summary>
    private static bool IsGuideRunning => GuideManager.HasInstance() && GuideManager.GetInstance().IsRunning;

    private void HintWhenIdle()
    {
        // Not before the views are in, nor before the guide manager is.
        if (UIUtil.IsMapReady && GuideManager.HasInstance() && !IsGuideRunning
            && Time.Now - _preTouchTime > IdleSeconds && MapTasks.Count > 0)
        {
            fingerTaskTips.SetActive(true);
        }
    }

    /// <summary>A guide that starts while the player is idle brings a finger of its own, and one finger is enough.</summary>
    private void HideHintDuringGuides()
    {
        if (fingerTaskTips.ActiveSelf && IsGuideRunning)
        {
            fingerTaskTips.SetActive(false);
        }
    }

    private void OnFingerDown(Finger finger)
    {
        _preTouchTime = Time.Now;
        fingerTaskTips.SetActive(false);
    }
}
