/*
 * Starts the analytics, attribution, advertising and purchase services for the boot component, and
 * receives the attribution callbacks. Init calls InitSDK once LoadLevel has set the current map
 * and loaded the tables. Analytics comes first because its distinct id becomes the user id of the
 * attribution, advertising and session services. Advertising reports back through
 * OnAdsInitialised, and DynamicProp supplies the player's progress from the save data.
 */
using Newtonsoft.Json;

public sealed partial class GameInit : IConversionListener
{
    private const string AppCode = "and@Tamble";

    public void OnConversionData(string data) => ReadAttribution(nameof(OnConversionData), data);

    public void OnConversionDataFailed(string error) => Sdk.Attribution.WriteLog(nameof(OnConversionDataFailed), error);

    public void OnOpenAttribution(string data) => ReadAttribution(nameof(OnOpenAttribution), data);

    public void OnOpenAttributionFailed(string error) => Sdk.Attribution.WriteLog(nameof(OnOpenAttributionFailed), error);

    private static Dictionary<string, object>? ReadAttribution(string callback, string data)
    {
        // Logged before parsing, so the raw text is on record even when DeserializeObject throws
        // on malformed JSON.
        Sdk.Attribution.WriteLog(callback, data);
        return JsonConvert.DeserializeObject<Dictionary<string, object>>(data);
    }

    /// <summary>
    /// Handed to Sdk.Ads.Initialise as its callback, so the first ad is requested only after the
    /// SDK reports back.
    /// </summary>
    private static void OnAdsInitialised()
    {
        Log.Info("广告SDK初始化成功");
        AdUtils.LoadAd();
        if (NativeBridgeManager.IsDebug())
        {
            Sdk.Ads.ShowDebugger();
        }
    }

    private void InitSDK()
    {
        Sdk.Analytics.Start();
        Sdk.Analytics.SetSuperProperties(new() { ["appcode"] = AppCode });
        Sdk.Analytics.SetUserPropertiesOnce(new() { ["appcode"] = AppCode });

        // Read after Analytics.Start, and used below to tie the services to one user.
        string userId = Sdk.Analytics.DistinctId;
        string playerUid = NetworkManager.GETAppInfoUid();
        Log.Info($"ta_distinct_id{userId}");
        Log.Info($"ta_account_id{playerUid}");
        // Both ids are set before attribution is initialised and started, so they are in place
        // when it begins.
        Sdk.Attribution.SetAdditionalData(new() { ["ta_distinct_id"] = userId, ["ta_account_id"] = playerUid });
        Sdk.Attribution.SetCustomerUserId(userId);
        Sdk.Analytics.EnableAutoTracking();

        Sdk.Attribution.SetDebug(NativeBridgeManager.IsDebug());
        // This component is passed as the listener, which is how the On... methods above get
        // called.
        Sdk.Attribution.Initialise(Sdk.Settings.AttributionDeveloperKey, Sdk.Settings.StoreAppId, this);
        Sdk.Attribution.Start();

        Sdk.Analytics.SetDynamicSuperProperties(new DynamicProp());
        Sdk.Analytics.EnableAutoTracking();

        Sdk.Ads.SetUserId(userId);
        Sdk.Ads.Initialise(Sdk.Settings.AdSdkKey, OnAdsInitialised);

        Sdk.SessionAnalytics.SetCustomId(userId);
        Sdk.SessionAnalytics.Initialise();

        // Tracked after the common and dynamic properties are registered, so that they are in
        // place for this event.
        Sdk.Analytics.Track(TAEvent.Zarnik_game_init);
        IAPManager.GetInstance().Start();
    }

    /// <summary>The player's progress, which every analytics event carries until the first video is shown.</summary>
    private sealed class DynamicProp : IDynamicProperties
    {
        /// <summary>
        /// Builds a new dictionary from the current saves at each call, so the values follow the
        /// player's progress. The task id is 0 when the current map's task list is empty.
        /// </summary>
        public Dictionary<string, object> GetDynamicSuperProperties()
        {
            MapData map = MapSaveData.instance.CurMap;
            return new()
            {
                ["coins_amount"] = FrequentSaveData.instance.GetMoney(),
                ["diamond_amount"] = FrequentSaveData.instance.GetDiamond(),
                ["player_level"] = map.starNum,
                ["task_id"] = TaskSaveData.instance.Data.mapTaskDict[Global.CurMapID].FirstOrDefault()?.id ?? 0,
                ["scene_id"] = (int)Global.CurMapID,
                ["room_id"] = map.CurGameAreaGrade,
                ["items_level"] = map.GameAreaItemLvTotal,
            };
        }
    }
}
