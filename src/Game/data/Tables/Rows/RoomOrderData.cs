/// <summary>The way that teams take through a map's game rooms.</summary>
public struct RoomOrderData
{
    public int mapId;

    /// <summary>One entry for each expansion grade: room ids in visiting order, joined by '|'.</summary>
    public string[] roomOrder;
}
