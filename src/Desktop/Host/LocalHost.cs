/*
 * Builds the local services around one shared journal and puts them, with itself, into the static
 * Sdk. After that, requests by function name arrive in Call, which either answers at once or opens
 * a sheet through HostSheets or LocalStore. The outcome of a sheet does not come back through
 * Call's result but later, through IAPManager or as a journal entry. The constructor replaces
 * whatever Sdk held, so the host made last is the one in use.
 */
using GameFramework.IAP;
using static NativeBridgeManager;

namespace HauntedPark.Desktop.Host;

/// <summary>
/// Stands in for a phone's store, sign-in and rating page, and for the services on the network. It opens no connection.
/// </summary>
public sealed class LocalHost : IHost, IFeedback, IDisposable
{
    private const string Channel = "desktop";
    private const int UserNameLength = 6;

    private static readonly string[] FeedbackTopics = ["feedback_slow", "feedback_hard", "feedback_unclear", "feedback_broken"];

    private readonly HostOptions _options;
    private readonly Journal _journal;

    /// <summary>Makes the local services and hands them to the game.</summary>
    public LocalHost(HostOptions options)
    {
        _options = options;
        _journal = new Journal(options.AnalyticsPath, options.OnRecorded);
        // One object fills both analytics roles, so the custom id and the super properties live in
        // the same place.
        var analytics = new LocalAnalytics(_journal);
        Sdk.Settings = options.Settings;
        Sdk.Host = this;
        Sdk.Feedback = this;
        Sdk.Ads = new LocalAdNetwork();
        Sdk.Attribution = new LocalAttribution(_journal);
        Sdk.Analytics = analytics;
        Sdk.SessionAnalytics = analytics;
    }

    public string? Call(string function, string argument)
    {
        // A name that does not parse becomes Default, which has no case below, so an unknown
        // request gets the empty answer instead of an exception.
        switch (Enum.TryParse(function, out NativeFuncName name) ? name : NativeFuncName.Default)
        {
            case NativeFuncName.GetChannel:
                return Channel;
            case NativeFuncName.GetUserId or NativeFuncName.GetDeviceID:
                return Device.Id;
            case NativeFuncName.IsDebug:
                return _options.IsDebug ? "1" : "0";
            case NativeFuncName.SendEvent:
                // The argument itself becomes the event's name, with no properties.
                _journal.Record("host", argument);
                break;
            case NativeFuncName.OpenRating:
                _journal.Record("host", "rated");
                HostSheets.Thank("rating_thanks");
                break;
            case NativeFuncName.UnionPlatform_AppPurchase:
                LocalStore.Offer(GameTools.IntParse(argument));
                break;
            case NativeFuncName.UnionPlatform_PurchaseRestore:
                LocalStore.Restore();
                break;
            case NativeFuncName.UnionPlatform_Login:
                SignIn();
                break;
        }

        return "";
    }

    void IFeedback.Open() => HostSheets.AskForFeedback(FeedbackTopics, topic =>
    {
        _journal.Record("host", "feedback", new() { ["topic"] = topic });
        HostSheets.Thank("feedback_thanks");
    });

    /// <summary>
    /// The analytics and attribution services write to this same journal, so nothing should be
    /// recorded after this.
    /// </summary>
    public void Dispose() => _journal.Dispose();

    private static void SignIn()
    {
        // The id "ab12cd34" gives "#AB12CD". Take accepts an id shorter than six characters and
        // uses it whole.
        string userName = "#" + string.Concat(Device.Id.Take(UserNameLength)).ToUpperInvariant();
        HostSheets.AskToSignIn(userName, () => IAPManager.GetInstance().LoginSuccess(userName));
    }
}
