namespace HauntedPark.Playtest;

/// <summary>A slot of the room table, with what the other tables say about it.</summary>
/// <param name="Room">Its room.</param>
/// <param name="Grade">The first grade that has the room.</param>
/// <param name="Props">Its alternatives.</param>
internal sealed record Slot(RoomConfig Room, int Grade, int[] Props)
{
    public MapID Map => (MapID)(Room.id / 100);

    /// <summary>Every slot of every map, in the order of the table. The room and room-order tables must be loaded.</summary>
    public static List<Slot> All() =>
    [
        .. RoomDataConfig.RoomConfig.Values.SelectMany(
            room => room.itemIds.Select(entry => new Slot(room, FirstGrade(room), ItemData.ParseAlternatives(entry)))),
    ];

    public static int FirstGrade(RoomConfig room)
    {
        string[] orders = RoomOrderConfig.RoomOrderDataConfig[(MapID)(room.id / 100)].roomOrder;
        return 1 + Math.Max(0, Array.FindIndex(orders, order => ItemData.ParseAlternatives(order).Contains(room.id)));
    }
}
