using Newtonsoft.Json;

/// <summary>For the events of ads and purchases, which a developer wants to see in the log as well.</summary>
public static class AnalyticsLog
{
    public static void TrackAndLog(this IAnalytics analytics, string eventName, Dictionary<string, object> properties)
    {
        analytics.Track(eventName, properties);
        Log.Info(JsonConvert.SerializeObject(properties, Formatting.Indented));
    }
}
