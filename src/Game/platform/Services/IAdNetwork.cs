/// <summary>The service that supplies rewarded videos.</summary>
public interface IAdNetwork
{
    string CountryCode { get; }

    void SetUserId(string id);

    void Initialise(string sdkKey, Action onInitialised);

    void AddListener(IRewardedAdListener listener);

    /// <summary>
    /// Returns no result; the listener hears whether the video loaded or failed, and only then may
    /// it be shown.
    /// </summary>
    void LoadRewarded(string adUnitId);

    void ShowRewarded(string adUnitId);

    void ShowDebugger();
}
