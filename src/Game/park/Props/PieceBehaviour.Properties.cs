namespace GameFramework.Building;

public sealed partial class PieceBehaviour
{
    public enum ItemPropertyType
    {
        Money = 0,
        Scare = 1,
        Mood = 2,
        Time = 3,
    }

    public enum ItemPropertyGetMethod
    {
        /// <summary>With what the prop's parents add.</summary>
        Default = 0,

        /// <summary>The prop's own values alone.</summary>
        ItemUI = 1,

        /// <summary>For a room's sum, in which a parent counts only through its child.</summary>
        RoomUI = 2,
    }

    /// <summary>The list price of a level or, for -1, what the player pays for the next one.</summary>
    public float GetLvupCost(int lv = -1)
    {
        if (lv != -1)
        {
            return GetLevelRow(lv).cost;
        }

        float discount = TalentSaveData.instance.GetTalentEffectValue(TalentID.WuPinXiaoHao) / 100;
        return GetLevelRow(Level + 1).cost * (1 - discount);
    }

    /// <summary>The prop's values at a level (-1 for its own); none while it is unbuilt.</summary>
    public Dictionary<ItemPropertyType, float> GetProperty(ItemPropertyGetMethod getMethod = ItemPropertyGetMethod.Default, int lv = -1)
    {
        Dictionary<ItemPropertyType, float> properties = [];
        int level = lv == -1 ? Level : lv;
        if (level <= 0 || !RoomDataConfig.ItemDataConfigDic.ContainsKey(Id) || (getMethod == ItemPropertyGetMethod.RoomUI && IsParent()))
        {
            return properties;
        }

        ItemDataConfig row = GetLevelRow(level);
        Add(ItemPropertyType.Money, row.price);
        Add(ItemPropertyType.Time, row.time);
        for (int i = 0; i < row.valueIds.Length; i++)
        {
            switch ((PropertyType)row.valueIds[i])
            {
                case PropertyType.SCARE:
                    Add(ItemPropertyType.Scare, row.values[i]);
                    break;
                case PropertyType.MOOD:
                    Add(ItemPropertyType.Mood, row.values[i]);
                    break;
                default:
                    Log.Error($"物品数据表中有错误属性类型:{Id}");
                    break;
            }
        }

        return properties;

        void Add(ItemPropertyType type, float value)
        {
            bool inherits = value > 0 && getMethod != ItemPropertyGetMethod.ItemUI && Relation.HasParents();
            properties[type] = inherits ? value + Relation.GetResult(type, this) : value;
        }
    }

    private bool IsParent() => ParentRoom.CurPieces.Exists(piece => piece.Relation.HasParents() && piece.Relation.GetParentItemIDs()!.Contains(Id));

    private ItemDataConfig GetLevelRow(int lv) =>
        EntryOfLevel(RoomDataConfig.ItemDataConfigDic.GetValueOrDefault(Id) ?? [], lv, "该物品数据表为空:", "传入等级小于1:", "物品数据表长度小于物品等级");
}
