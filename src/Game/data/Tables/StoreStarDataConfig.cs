/// <summary>The table of the maps' prices and stars.</summary>
public sealed class StoreStarDataConfig : IConfigData
{
    public static readonly Dictionary<MapID, StoreStarConfig> StoreStarDataConfigs = [];

    /// <summary>The step from <paramref name="starNum"/> stars to the next; one without awards past the last star.</summary>
    public static UpgradeStoreCfg GetUpgradeStoreCfg(MapID mapId, int starNum) =>
        StoreStarDataConfigs.TryGetValue(mapId, out StoreStarConfig row) && starNum < row.upgradeStoreCfgs.Count
            ? row.upgradeStoreCfgs[starNum]
            : new UpgradeStoreCfg { awardType = [], awardCount = [], awardDes = [] };

    /// <summary>The number of stars that opens an expansion grade; 0 when no star does.</summary>
    public static int GetExtensionNeedStoreStar(MapID mapId, int nextLevel)
    {
        bool Opens(UpgradeStoreCfg step) => step.awardType.Zip(step.awardCount)
            .Any(award => award.First == UpgradeStoreAwardType.OpenExtension && (int)award.Second == nextLevel);

        return StoreStarDataConfigs.TryGetValue(mapId, out StoreStarConfig row) ? row.upgradeStoreCfgs.FindIndex(Opens) + 1 : 0;
    }

    /// <summary>Always an empty row: the map popup reads <see cref="StoreStarDataConfigs"/> itself.</summary>
    public static StoreStarConfig MapChangeConfig(int MapId) => default;

    public override void LoadConfig()
    {
        AddRows("Config/storeStarConfig", StoreStarDataConfigs, row => (MapID)row.mapId);
        mLoaded = true;
    }
}
