namespace HauntedPark.Content.Maps;

/// <summary>A slot of the room table.</summary>
/// <param name="Index">Its place among the room's slots.</param>
/// <param name="Props">Its alternatives, which share one footprint.</param>
public sealed record RoomSlot(int Index, ItemID[] Props)
{
    /// <summary>Staff are assigned to scarers' posts, cash desks, bars and cleaning carts.</summary>
    public bool IsStaffed =>
        (ItemType)Row.type == ItemType.ZhuD
        || (RoomUtils.BehaviorType)Row.behaviourType is RoomUtils.BehaviorType.ShouYin or RoomUtils.BehaviorType.Serve or RoomUtils.BehaviorType.Clean;

    private ItemConfig Row => RoomDataConfig.ItemConfig[(int)Props[0]];
}
