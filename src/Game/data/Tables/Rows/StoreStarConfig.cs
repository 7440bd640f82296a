/// <summary>What it takes to open a map, and what its stars bring.</summary>
public struct StoreStarConfig
{
    public int mapId;
    public string mapName;
    public string mapDes;
    public float unlockMoney;

    /// <summary>The stars that the maps before it must hold together.</summary>
    public int needStar;

    /// <summary>The praise that the maps before it must hold together.</summary>
    public int needGood;

    /// <summary>Element s is the step from s stars to the next.</summary>
    public List<UpgradeStoreCfg> upgradeStoreCfgs;
}
