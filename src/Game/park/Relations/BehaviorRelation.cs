/*
 * Holds a prop's place in a chain, whether it starts one and which props may follow, and answers
 * the parent-value half of IRelation with an error log and an empty result.
 */
namespace GameFramework.Building.RelationInfos;

/// <summary>A step in a chain of props that a customer uses one after the other.</summary>
public sealed class BehaviorRelation(bool isStartPoint, ItemID[] nextItemIds) : IRelation
{
    private const string Misuse = "属性关系使用，行为关系不应该使用此接口";

    private readonly PieceBehaviour.ItemRelationType _itemRelationType = PieceBehaviour.ItemRelationType.Behavior;
    private readonly bool _isStartPoint = isStartPoint;
    private readonly ItemID[] _nextItemIds = nextItemIds;

    public PieceBehaviour.ItemRelationType GetRelationType() => _itemRelationType;

    public bool IsStartPoint() => _isStartPoint;

    public ItemID[]? NextChildItemIDs() => _nextItemIds;

    /// <summary>
    /// Zero leaves the sum in PieceBehaviour.GetProperty unchanged.
    /// </summary>
    public float GetResult(PieceBehaviour.ItemPropertyType type, PieceBehaviour pieceBehaviour)
    {
        Log.Error(Misuse);
        return 0;
    }

    /// <summary>
    /// Callers must test HasParents before using the result, as IsParent does, because this returns
    /// null.
    /// </summary>
    public ItemID[]? GetParentItemIDs()
    {
        Log.Error(Misuse);
        return null;
    }
}
