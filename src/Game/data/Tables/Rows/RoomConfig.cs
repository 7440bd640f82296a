/// <summary>A room of any map.</summary>
public struct RoomConfig
{
    public int id;
    public int type;
    public string name;
    public int behaviourType;
    public string des;
    public int cost;

    /// <summary>One entry for each slot: the ids of the props that may stand there, joined by '|'.</summary>
    public string[] itemIds;
}
