namespace GameFramework.Building.RelationInfos;

/// <summary>Names the parents whose values add to a prop's own.</summary>
public sealed class PropertyRelation(ItemID[] itemIds) : IRelation
{
    private const string Misuse = "行为关系使用，属性关系不应该使用此接口";

    public PieceBehaviour.ItemRelationType GetRelationType() => PieceBehaviour.ItemRelationType.Property;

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

    public float GetResult(PieceBehaviour.ItemPropertyType type, PieceBehaviour pieceBehaviour)
    {
        float sum = 0;
        foreach (PieceBehaviour parent in pieceBehaviour.ParentRoom.CurPieces)
        {
            if (parent.IsBuilt && itemIds.Contains(parent.Id))
            {
                sum += parent.GetProperty(PieceBehaviour.ItemPropertyGetMethod.Default, -1).GetValueOrDefault(type);
            }
        }

        return sum;
    }

    public ItemID[]? GetParentItemIDs() => itemIds;
}
