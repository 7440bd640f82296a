namespace Managers.Data.SaveData;

/// <summary>The saved slots of one room, in the order of its table row.</summary>
public class RoomData
{
    public int id;
    public int isBuilt;
    public List<ItemData> items = [];

    public RoomData()
    {
    }

    public RoomData(RoomConfig row)
    {
        id = row.id;
        AddMissingSlots(row);
    }

    /// <summary>Adds the slots that the table has gained. Slots that it has lost stay.</summary>
    public void CheckData()
    {
        AddMissingSlots(RoomDataConfig.RoomConfig[id]);
        items.ForEach(item => item.Lv = Math.Clamp(item.Lv, ItemData.Unset, Config.PIECE_MAX_LV));
    }

    /// <summary>Offers each slot the first of its props that the patch names. An item of the patch serves one slot.</summary>
    public void UpdateValue(RoomData patch)
    {
        foreach ((ItemData saved, string entry) in items.Zip(RoomDataConfig.RoomConfig[id].itemIds.OfType<string>()))
        {
            ItemData? match = ItemData.ParseAlternatives(entry)
                .Select(prop => patch.items.Find(item => item.id == prop))
                .FirstOrDefault(item => item is not null);
            if (match is not null)
            {
                saved.UpdateValue(match);
                patch.items.Remove(match);
            }
        }
    }

    private void AddMissingSlots(RoomConfig row)
    {
        for (int index = items.Count; index < row.itemIds.Length; index++)
        {
            if (row.itemIds[index] is { } entry)
            {
                items.Add(new ItemData(entry));
            }
            else
            {
                Log.Error($"房间配置表有错误配置 id:{id} items idx:{index}");
            }
        }
    }
}
