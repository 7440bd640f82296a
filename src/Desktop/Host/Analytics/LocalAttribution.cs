/*
 * Records attribution events in the journal under the user id that was set last, and answers the
 * start with one fixed conversion result. The setters and Initialise only store what they are
 * given, so the id and the additional data must be set before Start for its entry to carry them.
 */
namespace HauntedPark.Desktop.Host;

/// <summary>The attribution service, writing to the journal. Every player has found the game unaided.</summary>
internal sealed class LocalAttribution(Journal journal) : IAttribution
{
    private const string Service = "attribution";

    private Dictionary<string, string> _additionalData = [];
    private IConversionListener? _listener;
    private string _userId = "";
    private bool _isDebug;

    public void SetAdditionalData(Dictionary<string, string> data) => _additionalData = data;

    public void SetCustomerUserId(string id) => _userId = id;

    public void SetDebug(bool isDebug) => _isDebug = isDebug;

    public void Initialise(string developerKey, string storeAppId, IConversionListener listener) => _listener = listener;

    public void Start()
    {
        SendEvent("started", _additionalData);
        // The listener is looked up when the timer fires, not when Start is called; with none set,
        // the result is dropped.
        Timers.After(0, () => _listener?.OnConversionData("""{"source":"organic"}"""), real: true);
    }

    public void SendEvent(string eventName, Dictionary<string, string>? values = null)
    {
        // A new dictionary, so adding the user id changes neither the caller's values nor the
        // stored additional data.
        Dictionary<string, object> properties = (values ?? []).ToDictionary(entry => entry.Key, object (entry) => entry.Value);
        properties["user_id"] = _userId;
        journal.Record(Service, eventName, properties);
    }

    public void WriteLog(string tag, string text)
    {
        if (_isDebug)
        {
            Log.Info($"{tag}: {text}");
        }
    }
}
