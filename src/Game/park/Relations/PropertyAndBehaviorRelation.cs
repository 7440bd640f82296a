/*
 * Joins a chain step to a parent sum: the start flag and next ids describe the chain, while the
 * parent ids feed only GetResult.
 */
namespace GameFramework.Building.RelationInfos;

/// <summary>A step of a chain that has parents too.</summary>
public sealed class PropertyAndBehaviorRelation(bool isStartPoint, ItemID[] nextItemIds, ItemID[] itemIds) : IRelation
{
    private readonly PieceBehaviour.ItemRelationType _itemRelationType = PieceBehaviour.ItemRelationType.PropertyAndBehavior;
    private readonly bool _isStartPoint = isStartPoint;
    private readonly ItemID[] _nextItemIds = nextItemIds;
    private readonly ItemID[] _itemIds = itemIds;

    public PieceBehaviour.ItemRelationType GetRelationType() => _itemRelationType;

    public bool IsStartPoint() => _isStartPoint;

    /// <summary>
    /// Hands out the stored array itself, so a caller that changes it changes this relation.
    /// </summary>
    public ItemID[]? NextChildItemIDs() => _nextItemIds;

    public float GetResult(PieceBehaviour.ItemPropertyType type, PieceBehaviour pieceBehaviour) =>
        PropertyRelation.SumOfParents(_itemIds, type, pieceBehaviour);

    public ItemID[]? GetParentItemIDs() => _itemIds;
}
