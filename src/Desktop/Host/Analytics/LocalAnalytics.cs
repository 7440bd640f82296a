/*
 * Turns the calls of both analytics interfaces into journal entries. Track merges an event's
 * properties from three layers: the stored super properties, then whatever the dynamic provider
 * returns at that moment, then the event's own. User properties go straight to the journal, with a
 * flag in the preferences that keeps a key from being recorded again. SetCustomId has to come
 * before Initialise, which records the id that it finds.
 */
using R3;

namespace HauntedPark.Desktop.Host;

/// <summary>Both analytics services, writing to the journal.</summary>
internal sealed class LocalAnalytics(Journal journal) : IAnalytics, ISessionAnalytics
{
    private const string Service = "analytics";
    private const string UserPropertyPrefix = "analytics_user_";

    private readonly Dictionary<string, object> _superProperties = [];
    private IDynamicProperties? _dynamicProperties;
    private bool _isAutoTracking;
    private string _customId = "";

    public string DistinctId => Device.Id;

    public void Start() =>
        journal.Record(Service, "started", new() { ["distinct_id"] = DistinctId, ["version"] = Global.AppVersion });

    public void EnableAutoTracking()
    {
        // A second call must not subscribe again, or one pause would be recorded twice.
        if (!_isAutoTracking)
        {
            _isAutoTracking = true;
            Track("app_start");
            World.PauseChanged.Subscribe(paused => Track(paused ? "app_end" : "app_start"));
        }
    }

    public void Track(string eventName, Dictionary<string, object>? properties = null)
    {
        // A copy, so that one event's properties do not leak into the stored ones. Later layers
        // win: with level 1 stored and level 2 passed, the entry holds 2.
        Dictionary<string, object> all = new(_superProperties);
        Overlay(all, _dynamicProperties?.GetDynamicSuperProperties());
        Overlay(all, properties);
        journal.Record(Service, eventName, all);
    }

    public void SetSuperProperties(Dictionary<string, object> properties) => Overlay(_superProperties, properties);

    public void SetDynamicSuperProperties(IDynamicProperties provider) => _dynamicProperties = provider;

    public void SetUserPropertiesOnce(Dictionary<string, object> properties)
    {
        foreach ((string key, object value) in properties.Where(property => !Preferences.Has(UserPropertyPrefix + property.Key)))
        {
            // Only the key is remembered, so a later call with another value for it records
            // nothing.
            Preferences.SetInt(UserPropertyPrefix + key, 1);
            journal.Record(Service, "user_property", new() { [key] = value });
        }
    }

    public void SetCustomId(string id) => _customId = id;

    public void Initialise() => journal.Record("sessions", "started", new() { ["custom_id"] = _customId });

    private static void Overlay(Dictionary<string, object> target, Dictionary<string, object>? properties)
    {
        foreach ((string key, object value) in properties ?? [])
        {
            target[key] = value;
        }
    }
}
