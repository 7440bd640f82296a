namespace GameFramework.Ad.Services;

/// <summary>A source of rewarded videos.</summary>
public interface IAdService
{
    string GetName();

    /// <summary>Starts loading the next video.</summary>
    void LoadAd();

    bool IsLoaded();

    void WatchAd(AdType adType, Action<WatchAdState> callback);
}
