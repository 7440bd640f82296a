/*
 * Gives a prop the added value of its parents, which it finds by id among the props that stand in
 * the same room; the chain queries do not apply to it and only log an error.
 */
namespace GameFramework.Building.RelationInfos;

/// <summary>Names the parents whose values add to a prop's own.</summary>
public sealed class PropertyRelation(ItemID[] itemIds) : IRelation
{
    private const string Misuse = "行为关系使用，属性关系不应该使用此接口";

    private readonly PieceBehaviour.ItemRelationType _itemRelationType = PieceBehaviour.ItemRelationType.Property;
    private readonly ItemID[] _itemIds = itemIds;

    /// <summary>What the built parents of a prop's room add to its value of a type.</summary>
    public static float SumOfParents(ItemID[] parentIds, PieceBehaviour.ItemPropertyType type, PieceBehaviour pieceBehaviour)
    {
        float sum = 0;
        foreach (PieceBehaviour parent in pieceBehaviour.ParentRoom.CurPieces)
        {
            // Built parents worth 2 and 3 give 5, and an unbuilt one adds nothing. Two standing
            // props with the same listed id both count.
            if (parent.IsBuilt && parentIds.Contains(parent.Id))
            {
                // A parent without a value of this type adds 0.
                sum += parent.GetProperty(PieceBehaviour.ItemPropertyGetMethod.Default, -1).GetValueOrDefault(type);
            }
        }

        return sum;
    }

    public PieceBehaviour.ItemRelationType GetRelationType() => _itemRelationType;

    /// <summary>
    /// Test IsChain first, which is false for this kind.
    /// </summary>
    public bool IsStartPoint()
    {
        Log.Error(Misuse);
        return false;
    }

    public ItemID[]? NextChildItemIDs()
    {
        Log.Error(Misuse);
        return null;
    }

    public float GetResult(PieceBehaviour.ItemPropertyType type, PieceBehaviour pieceBehaviour) => SumOfParents(_itemIds, type, pieceBehaviour);

    public ItemID[]? GetParentItemIDs() => _itemIds;
}
