/// <summary>Hears what becomes of rewarded videos. A video that is watched to its end is rewarded first, then hidden.</summary>
public interface IRewardedAdListener
{
    void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo);

    void OnRewardedAdLoadFailedEvent(string adUnitId, AdError errorInfo);

    void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo);

    void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo);

    void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo);

    void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo);

    void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo);

    void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo);
}
