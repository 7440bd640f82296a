/*
 * Acts out the life of a rewarded video for the listeners, from loading through display and reward
 * to hiding. Initialise must have answered before a load can succeed, and a load must have
 * finished before ShowRewarded opens a VideoCard, whose callbacks become the listener events.
 * Answers to a request go through a real-time timer, while the events of a running video come
 * straight from the card. Three flags hold the state, and they are shared by whatever ad unit ids
 * are passed.
 */
namespace HauntedPark.Desktop.Host;

/// <summary>Shows a card of our own in place of a rewarded video. Like a real network, it answers in a later frame.</summary>
internal sealed class LocalAdNetwork : IAdNetwork
{
    private const float LoadSeconds = 1;

    private readonly List<IRewardedAdListener> _listeners = [];
    private bool _isInitialised;
    private bool _isLoaded;
    private bool _isShowing;
    private int _shownCount;

    /// <summary>The code of no country.</summary>
    public string CountryCode => "ZZ";

    // There are no audiences to tell apart here.
    public void SetUserId(string id)
    {
    }

    public void Initialise(string sdkKey, Action onInitialised) => After(0, () =>
    {
        _isInitialised = true;
        onInitialised();
    });

    public void AddListener(IRewardedAdListener listener) => _listeners.Add(listener);

    public void LoadRewarded(string adUnitId)
    {
        // This flag is set by the timer in Initialise, so a load requested straight after that
        // call still fails; waiting for onInitialised avoids it.
        if (!_isInitialised)
        {
            var error = new AdError(AdError.Kind.NotInitialised, "The ad network has not been initialised.");
            After(0, () => Tell(listener => listener.OnRewardedAdLoadFailedEvent(adUnitId, error)));
            return;
        }

        After(LoadSeconds, () =>
        {
            _isLoaded = true;
            Tell(listener => listener.OnRewardedAdLoadedEvent(adUnitId, Describe(adUnitId)));
        });
    }

    public void ShowRewarded(string adUnitId)
    {
        AdInfo video = Describe(adUnitId);
        if (_isShowing || !_isLoaded)
        {
            AdError.Kind cause = _isShowing ? AdError.Kind.AlreadyShowing : AdError.Kind.NotLoaded;
            var error = new AdError(cause, "No video can be shown now.");
            After(0, () => Tell(listener => listener.OnRewardedAdFailedToDisplayEvent(adUnitId, error, video)));
            return;
        }

        // Showing uses up the loaded video, so another LoadRewarded has to finish before the next
        // show.
        _isLoaded = false;
        _isShowing = true;
        // The count is passed before it grows: the first video gets number 0, the second 1, and
        // VideoCard picks its advertisement by that number.
        VideoCard.Show(
            _shownCount++,
            started: () =>
            {
                Tell(listener => listener.OnRewardedAdDisplayedEvent(adUnitId, video));
                Tell(listener => listener.OnRewardedAdRevenuePaidEvent(adUnitId, video));
            },
            clicked: () => Tell(listener => listener.OnRewardedAdClickedEvent(adUnitId, video)),
            closed: wasWatched => Finish(video, wasWatched));
    }

    public void ShowDebugger() => Log.Info($"Local ad network: loaded {_isLoaded}, showing {_isShowing}, {_shownCount} shown.");

    private static AdInfo Describe(string adUnitId) => new(adUnitId, "local", "REWARDED", Placement: "", Revenue: 0);

    private static void After(float seconds, Action answer) => Timers.After(seconds, answer, real: true);

    private void Finish(AdInfo video, bool wasWatched)
    {
        // Cleared before the listeners hear of the end, so that one which reacts by asking for
        // another video is not told that one is still showing.
        _isShowing = false;
        if (wasWatched)
        {
            // The reward comes before the hidden event, and only for a video watched to its end.
            Tell(listener => listener.OnRewardedAdReceivedRewardEvent(video.AdUnitId, new AdReward("reward", 1), video));
        }

        Tell(listener => listener.OnRewardedAdHiddenEvent(video.AdUnitId, video));
    }

    /// <summary>
    /// List.ForEach throws if the list changes while it runs, so a listener must not call
    /// AddListener from within an event.
    /// </summary>
    private void Tell(Action<IRewardedAdListener> news) => _listeners.ForEach(news);
}
