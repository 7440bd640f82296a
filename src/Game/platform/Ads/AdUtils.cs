namespace GameFramework.Ad;

/// <summary>The way to every reward that takes a video.</summary>
public static class AdUtils
{
    public static void LoadAd() => GETAdService().LoadAd();

    public static IAdService GETAdService() =>
        AdLocator.GetService(Global.IsDebug ? AdLocator.SERVICE_NULL : AdLocator.SERVICE_AD);

    /// <summary>There is no answer at all when no video is ready, or when the player closes it early.</summary>
    public static void WatchAd(AdType adType, Action<WatchAdState> callback)
    {
        if (ShopDataManager.instance.GetCanSkipAds())
        {
            Log.Info("已购买跳过广告");
            callback(WatchAdState.Successful);
        }
        else
        {
            GETAdService().WatchAd(adType, callback);
        }
    }

    /// <summary>For callers that only care for success.</summary>
    public static void WatchForReward(AdType adType, Action grant) => WatchAd(adType, state =>
    {
        if (state == WatchAdState.Successful)
        {
            grant();
        }
    });

    public static void WatchSuccessful(Action<WatchAdState>? callback)
    {
        BasicParaSaveData.instance.Data.TotalAdCount++;
        callback?.Invoke(WatchAdState.Successful);
    }

    public static void WatchFail(Action<WatchAdState>? callback) => callback?.Invoke(WatchAdState.Failed);

    /// <summary>A popup that offers a video has been shown.</summary>
    public static void TrackOffer(AdType adType) => TrackPlacement(TAEvent.Zarnik_game_button_show, adType);

    /// <summary>The note under an offer: every video watched lengthens the offline time that is paid.</summary>
    public static string OfflineBonusText() =>
        TextManager.instance.GetTextFormat("广告离线上限", Config.AD_ADD_OFFLINE_MINUTES, Config.AD_ADD_OFFLINE_MAX_MINUTES);

    internal static void TrackPlacement(string eventName, AdType adType) =>
        Sdk.Analytics.Track(eventName, new() { ["ad_position_id"] = (int)adType, ["ad_position_name"] = adType.ToString() });
}
