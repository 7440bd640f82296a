/// <summary>The ranges of the customers' meters on one map.</summary>
public struct BaseProWithMap
{
    public int mapId;

    /// <summary>By the number of stars, from none.</summary>
    public List<BasePro> basePros;
}
