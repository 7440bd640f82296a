/// <summary>The keys and ids under which the services know the game. None is built in.</summary>
public sealed record ServiceSettings
{
    public string AdSdkKey { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    public string AttributionDeveloperKey { get; init; } = "";

    public string StoreAppId { get; init; } = "";
}
