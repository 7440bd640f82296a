namespace GameFramework.Ad.Services;

/// <summary>Grants every request at once, without a video.</summary>
public sealed class NullAdService : IAdService
{
    public string GetName() => AdLocator.SERVICE_NULL;

    public void LoadAd() => Log.Info("空广告服务");

    public bool IsLoaded() => true;

    public void WatchAd(AdType adType, Action<WatchAdState> callback) => AdUtils.WatchSuccessful(callback);
}
