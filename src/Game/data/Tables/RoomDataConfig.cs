/// <summary>The tables of rooms, of props and of the props' levels.</summary>
public sealed class RoomDataConfig : IConfigData
{
    public static readonly Dictionary<int, RoomConfig> RoomConfig = [];
    public static readonly Dictionary<int, ItemConfig> ItemConfig = [];

    /// <summary>Each prop's levels, the first one first.</summary>
    public static readonly Dictionary<ItemID, List<ItemDataConfig>> ItemDataConfigDic = [];

    /// <summary>
    /// Throws KeyNotFoundException for an id that the table lacks.
    /// </summary>
    public static int GetRoomType(int rid) => RoomConfig[rid].type;

    /// <summary>A level beyond the prop's last gives its first.</summary>
    public static ItemDataConfig GetItemDataConfig(int id, int level)
    {
        // Levels count from 1. With three levels, level 3 reads index 2, and level 4 is past the
        // last and reads index 0.
        List<ItemDataConfig> levels = ItemDataConfigDic[(ItemID)id];
        return levels[level > levels.Count ? 0 : level - 1];
    }

    public override void LoadConfig()
    {
        // AddRows throws on a key that is already there, so a second load needs empty tables.
        Clear();
        AddRows("Config/roomConfig", RoomConfig, row => row.id);
        foreach (ItemConfig row in LoadJson<ItemConfig>("Config/itemConfig"))
        {
            // A repeated prop id only logs a warning and the first row stays, whereas a repeated
            // room id stops the load.
            if (!ItemConfig.TryAdd(row.id, row))
            {
                Log.Warning($"物品表有重复id:{row.id}");
            }
        }

        // GroupBy keeps the file's order inside each group, which is what makes a row's place in
        // its list its level.
        foreach (var levels in LoadJson<ItemDataConfig>("Config/itemDataConfig").GroupBy(row => (ItemID)row.itemID))
        {
            ItemDataConfigDic.Add(levels.Key, [.. levels]);
        }

        mLoaded = true;
    }

    public override void Clear()
    {
        RoomConfig.Clear();
        ItemConfig.Clear();
        ItemDataConfigDic.Clear();
    }
}
