/*
 * Turns the ad network's events into the state and answers of the ad service. WatchAd clears
 * IsReWard and stores WatchCallback; the reward event only sets the flag, and the hidden event
 * after it pays out through AdUtils. Both endings, hidden and failed to display, ask for the next
 * video themselves.
 */
namespace GameFramework.Ad.Services;

public sealed partial class AdService : IRewardedAdListener
{
    private const string LoadedCode = "2000";

    public void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info($"OnRewardedAdLoadedEvent adInfo = {adInfo}");
        IsAdLoaded = true;
        Report(TAEvent.Zarnik_game_send, ("ad_code", LoadedCode));
    }

    /// <summary>
    /// Does not ask again itself; with IsAdLoaded false, the repeating timer makes the next
    /// attempt.
    /// </summary>
    public void OnRewardedAdLoadFailedEvent(string adUnitId, AdError errorInfo)
    {
        Log.Info($"OnRewardedAdLoadFailedEvent errorInfo = {errorInfo}");
        IsAdLoaded = false;
        Report(TAEvent.Zarnik_game_send, ("ad_code", errorInfo.Code.ToString()), ("ad_message", errorInfo.Message));
    }

    public void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        Report(TAEvent.Zarnik_game_show);
        Log.Info($"OnRewardedAdDisplayedEvent adInfo = {adInfo}");
        Mixer.MasterVolume = 0;
    }

    public void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo)
    {
        AdUtils.WatchFail(WatchCallback);
        Log.Info($"OnRewardedAdFailedToDisplayEvent errorInfo = {errorInfo}");
        Report(
            TAEvent.Zarnik_game_show_end,
            ("ad_message", errorInfo.Message),
            ("ad_code", errorInfo.Code.ToString()),
            ("result", "fail"));
        LoadAd();
    }

    public void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo) => Log.Info("OnRewardedAdClickedEvent");

    public void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        IsAdLoaded = false;
        // Closing early leaves the flag false, so the callback hears nothing and no reward is
        // counted.
        if (IsReWard)
        {
            AdUtils.WatchSuccessful(WatchCallback);
            NetworkManager.GetInstance().PostAD(loc: (int)AdType, type: 1, opt: 1, errorCode: 0, plf: 1, codeId: "");
        }

        // Undoes the mute from the displayed event, and stands outside the check so that an
        // unrewarded video restores the sound too.
        Mixer.MasterVolume = 1;
        Report(TAEvent.Zarnik_game_show_end, ("result", "success"));
        LoadAd();
    }

    public void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo) => IsReWard = true;

    public void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) => Sdk.Analytics.Track("Velloq_sdk_ad_revenue", new()
    {
        ["revenue"] = adInfo.Revenue,
        ["countryCode"] = Sdk.Ads.CountryCode,
        ["networkName"] = adInfo.NetworkName,
        ["adUnitId"] = adInfo.AdUnitId,
        ["adFormat"] = adInfo.AdFormat,
        ["placement"] = adInfo.Placement,
        ["ad_type"] = AdType.ToString(),
    });

    private Dictionary<string, object> VideoProperties() => new() { ["ad_type"] = "激励视频", ["rit_id"] = UNIT_ID };

    /// <summary>
    /// Adds the details to the common video properties, replacing any with the same key. A failed
    /// load with code NotLoaded sends ad_type, rit_id, ad_code "NotLoaded" and ad_message.
    /// </summary>
    private void Report(string eventName, params (string Key, string Value)[] details)
    {
        Dictionary<string, object> properties = VideoProperties();
        foreach ((string key, string value) in details)
        {
            properties[key] = value;
        }

        Sdk.Analytics.TrackAndLog(eventName, properties);
    }
}
