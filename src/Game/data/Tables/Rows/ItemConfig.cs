/// <summary>A kind of prop.</summary>
public struct ItemConfig
{
    /// <summary>
    /// When rows share an id, RoomDataConfig keeps only the first.
    /// </summary>
    public int id;
    public string name;
    public int type;
    public int behaviourType;
    public string des;
    public string icon;
    public string? relationInfo;
}
