/// <summary>The table of the ranges of the customers' meters, by map and stars.</summary>
public sealed class BasePropertiesConfig : IConfigData
{
    public static readonly Dictionary<MapID, BaseProWithMap> BasePropertiesConfigs = [];

    /// <summary>All zero for a map without a row; the last range for more stars than the row has.</summary>
    public static BasePro GetBaseProCfg(MapID mapId, int starNum) =>
        BasePropertiesConfigs.TryGetValue(mapId, out BaseProWithMap row)
            ? row.basePros[Math.Min(starNum, row.basePros.Count - 1)]
            : default;

    public override void LoadConfig()
    {
        AddRows("Config/basePropertiesConfig", BasePropertiesConfigs, row => (MapID)row.mapId);
        mLoaded = true;
    }
}
