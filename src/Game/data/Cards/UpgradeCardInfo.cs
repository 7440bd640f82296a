namespace Managers.Data.SaveData;

/// <summary>How far one card rose.</summary>
public struct UpgradeCardInfo
{
    public int id;
    public int beforeLv;
    public int afterLv;
}
