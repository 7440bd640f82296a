/// <summary>The service that records what happens in the game.</summary>
public interface IAnalytics
{
    /// <summary>The id under which this player's events are recorded.</summary>
    string DistinctId { get; }

    void Start();

    /// <summary>Has the service record by itself when the application starts and ends.</summary>
    void EnableAutoTracking();

    void Track(string eventName, Dictionary<string, object>? properties = null);

    /// <summary>Adds properties that every event carries.</summary>
    void SetSuperProperties(Dictionary<string, object> properties);

    /// <summary>Replaces the source of the properties that are asked for anew at every event.</summary>
    void SetDynamicSuperProperties(IDynamicProperties provider);

    /// <summary>Gives the player those of the properties that they do not have yet.</summary>
    void SetUserPropertiesOnce(Dictionary<string, object> properties);
}
