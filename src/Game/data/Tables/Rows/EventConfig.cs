/// <summary>The props that a map's visitors go through. It is loaded with the tables, but no rule reads it.</summary>
public struct EventConfig
{
    public int mapId;
    public int startItem;
    public List<int> RandomItems;
    public List<ItemEventConfig> events;
}
