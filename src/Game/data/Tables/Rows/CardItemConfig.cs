/// <summary>A card. Its id is the <see cref="TalentID"/> whose effect it gives.</summary>
public struct CardItemConfig
{
    public int id;
    public string name;
    public string des;
    public int quality;

    /// <summary>The effect at level 1.</summary>
    public float basePer;

    /// <summary>The effect that each further level adds.</summary>
    public float addPer;

    /// <summary>-1 for no limit.</summary>
    public int maxLevel;
}
