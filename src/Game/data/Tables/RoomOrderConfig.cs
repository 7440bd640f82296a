/// <summary>The table of the order in which teams visit the game rooms.</summary>
public sealed class RoomOrderConfig : IConfigData
{
    public static readonly Dictionary<MapID, RoomOrderData> RoomOrderDataConfig = [];

    /// <summary>The game rooms of the map's present expansion grade; none when the table lacks the map or the grade.</summary>
    public static List<RoomID> GetRoomOrderList(MapID mapId)
    {
        int grade = (int)MapSaveData.instance.GetMapData(mapId)!.CurGameAreaGrade;
        if (grade <= 0 || !RoomOrderDataConfig.TryGetValue(mapId, out RoomOrderData row) || row.roomOrder.Length < grade)
        {
            return [];
        }

        return [.. row.roomOrder[grade - 1].Split('|').Select(id => (RoomID)int.Parse(id))];
    }

    public override void LoadConfig()
    {
        Clear();
        AddRows("Config/roomOrderConfig", RoomOrderDataConfig, row => (MapID)row.mapId);
        mLoaded = true;
    }

    public override void Clear() => RoomOrderDataConfig.Clear();
}
