/// <summary>The service that finds out what brought a player to the game.</summary>
public interface IAttribution
{
    void SetAdditionalData(Dictionary<string, string> data);

    void SetCustomerUserId(string id);

    void SetDebug(bool isDebug);

    void Initialise(string developerKey, string storeAppId, IConversionListener listener);

    void Start();

    void SendEvent(string eventName, Dictionary<string, string>? values = null);

    /// <summary>Writes to the service's own log.</summary>
    void WriteLog(string tag, string text);
}
