namespace GameFramework.Building.RelationInfos;

/// <summary>A step in a chain of props that a customer uses one after the other.</summary>
public sealed class BehaviorRelation(bool isStartPoint, ItemID[] nextItemIds) : IRelation
{
    private const string Misuse = "属性关系使用，行为关系不应该使用此接口";

    public PieceBehaviour.ItemRelationType GetRelationType() => PieceBehaviour.ItemRelationType.Behavior;

    public bool IsStartPoint() => isStartPoint;

    public ItemID[]? NextChildItemIDs() => nextItemIds;

    public float GetResult(PieceBehaviour.ItemPropertyType type, PieceBehaviour pieceBehaviour)
    {
        Log.Error(Misuse);
        return 0;
    }

    public ItemID[]? GetParentItemIDs()
    {
        Log.Error(Misuse);
        return null;
    }
}
