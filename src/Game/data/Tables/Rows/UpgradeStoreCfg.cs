/// <summary>The awards of one of a map's stars. The three arrays go together by position.</summary>
public struct UpgradeStoreCfg
{
    public int needPraiseNum;
    public UpgradeStoreAwardType[] awardType;
    public float[] awardCount;
    public string[] awardDes;
}
