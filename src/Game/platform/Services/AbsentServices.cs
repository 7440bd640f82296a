/// <summary>Stands for any service that the program has not handed in: it takes every request and never answers.</summary>
internal sealed class AbsentServices : IHost, IAdNetwork, IAttribution, IAnalytics, ISessionAnalytics, IFeedback
{
    public string CountryCode => "";

    public string DistinctId => "";

    /// <summary>
    /// Null makes the bridge's flags read false, and NetworkManager turns it into an empty channel.
    /// </summary>
    public string? Call(string function, string argument) => null;

    public void SetUserId(string id) { }

    /// <summary>
    /// The callback is never run, so work that waits for initialisation does not start.
    /// </summary>
    public void Initialise(string sdkKey, Action onInitialised) { }

    /// <summary>
    /// The listener is dropped, so no loaded event arrives and AdService keeps telling the player
    /// to wait. A real network must be in place before AdService is constructed, as it subscribes
    /// only there.
    /// </summary>
    public void AddListener(IRewardedAdListener listener) { }

    public void LoadRewarded(string adUnitId) { }

    public void ShowRewarded(string adUnitId) { }

    public void ShowDebugger() { }

    public void SetAdditionalData(Dictionary<string, string> data) { }

    public void SetCustomerUserId(string id) { }

    public void SetDebug(bool isDebug) { }

    public void Initialise(string developerKey, string storeAppId, IConversionListener listener) { }

    /// <summary>
    /// One empty body serves both IAttribution and IAnalytics, which declare the same signature.
    /// </summary>
    public void Start() { }

    public void SendEvent(string eventName, Dictionary<string, string>? values) { }

    public void WriteLog(string tag, string text) { }

    public void EnableAutoTracking() { }

    public void Track(string eventName, Dictionary<string, object>? properties) { }

    public void SetSuperProperties(Dictionary<string, object> properties) { }

    public void SetDynamicSuperProperties(IDynamicProperties provider) { }

    public void SetUserPropertiesOnce(Dictionary<string, object> properties) { }

    public void SetCustomId(string id) { }

    public void Initialise() { }

    public void Open() { }
}
