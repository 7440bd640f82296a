/// <summary>A node of the talent tree.</summary>
public struct TalentJsonStruct
{
    public int id;
    public int layer;

    /// <summary>The ids of the talents that it depends on, joined by ','.</summary>
    public string? baseFor;

    public string name;
    public string des;
    public int maxLv;
    public int cost;
    public int costAdd;
    public float effectValue;
    public float effectValueAdd;
}
