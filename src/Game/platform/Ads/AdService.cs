/*
 * Requests and shows rewarded videos, while the listener half of the class reacts to what the
 * network reports. The constructor subscribes to the network and starts a repeating check that
 * loads a video when none is ready. WatchAd needs a loaded video, and its outcome reaches the
 * stored callback later, through the listener events.
 */
namespace GameFramework.Ad.Services;

/// <summary>Plays the ad network's rewarded videos, one request at a time, and reports on them.</summary>
public sealed partial class AdService : IAdService
{
    private const float ReloadInterval = 30;
    private const string VideoCountKey = "totalVideoCount";

    /// <summary>
    /// Empty until the first LoadAd, which copies it from the settings; showing and reporting then
    /// use the same id.
    /// </summary>
    private string UNIT_ID = "";

    public AdService()
    {
        instance = this;
        Sdk.Ads.AddListener(this);
        Timers.Every(ReloadInterval, LoadIfNoneIsReady, real: true);
    }

    public static AdService? instance { get; private set; }

    /// <summary>The placement of the last request.</summary>
    public static AdType AdType { get; private set; }

    public bool IsAdLoaded { get; private set; }

    /// <summary>Whether the video on the screen has earned its reward.</summary>
    public bool IsReWard { get; private set; }

    public Action<WatchAdState>? WatchCallback { get; private set; }

    /// <summary>
    /// Counts videos shown, not rewards earned. A stored 4 becomes 5 and sends the first milestone;
    /// a stored 24 becomes 25 and sends none.
    /// </summary>
    public static void SendWatchVideoCount()
    {
        int count = Preferences.GetInt(VideoCountKey) + 1;
        Preferences.SetInt(VideoCountKey, count);
        string? milestone = count switch
        {
            5 => TAEvent.game_video_count_5,
            10 => TAEvent.game_video_count_10,
            15 => TAEvent.game_video_count_15,
            20 => TAEvent.game_video_count_20,
            30 => TAEvent.game_video_count_30,
            _ => null,
        };
        if (milestone is not null)
        {
            SendEvent(milestone);
        }
    }

    public static void SendEvent(string eventName)
    {
        Log.Info($"事件类型={eventName}");
        Sdk.Analytics.Track(eventName);
        Sdk.Attribution.SendEvent(eventName);
    }

    public string GetName() => AdLocator.SERVICE_AD;

    public bool IsLoaded() => IsAdLoaded;

    public void LoadAd()
    {
        UNIT_ID = Sdk.Settings.RewardedAdUnitId;
        Log.Info("加载广告");
        Sdk.Ads.LoadRewarded(UNIT_ID);
        Sdk.Analytics.Track(TAEvent.Zarnik_game_request, VideoProperties());
    }

    /// <summary>
    /// Placement, callback and click are recorded before the readiness check, so a request with no
    /// video ready still replaces the previous callback, yet is not answered.
    /// </summary>
    public void WatchAd(AdType adType, Action<WatchAdState> callback)
    {
        AdType = adType;
        WatchCallback = callback;
        AdUtils.TrackPlacement(TAEvent.Zarnik_game_button_click, adType);
        if (!IsAdLoaded)
        {
            Log.Info("请先加载广告或等广告加载完成");
            UIManager.GetInstance().ShowUI(UIConst.Popup_Tips, "广告正在加载中，请稍等...");
            return;
        }

        // Cleared before showing, or a reward from the previous video would pay for this one.
        IsReWard = false;
        Sdk.Ads.ShowRewarded(UNIT_ID);
        IsAdLoaded = false;
        Sdk.Analytics.SetUserPropertiesOnce(new() { ["first_ads_time"] = Device.Now });
        Sdk.Analytics.SetDynamicSuperProperties(new DynamicProp());
        SendWatchVideoCount();
    }

    private void LoadIfNoneIsReady()
    {
        Log.Info("Interval");
        if (!IsAdLoaded)
        {
            LoadAd();
        }
    }

    private sealed class DynamicProp : IDynamicProperties
    {
        /// <summary>
        /// AdType is read at each call, so events carry the placement of the latest request.
        /// </summary>
        public Dictionary<string, object> GetDynamicSuperProperties() => new() { ["ad_position"] = AdType.ToString() };
    }
}
