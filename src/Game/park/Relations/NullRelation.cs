/*
 * Stands in for empty, unreadable or unknown relation texts, for which CreateRelation returns it;
 * its kind fails both IsChain and HasParents.
 */
namespace GameFramework.Building.RelationInfos;

/// <summary>The relation of a prop that stands alone.</summary>
public sealed class NullRelation : IRelation
{
    private readonly PieceBehaviour.ItemRelationType _itemRelationType = PieceBehaviour.ItemRelationType.None;

    public PieceBehaviour.ItemRelationType GetRelationType() => _itemRelationType;

    public bool IsStartPoint() => false;

    public ItemID[]? NextChildItemIDs() => null;

    public float GetResult(PieceBehaviour.ItemPropertyType type, PieceBehaviour pieceBehaviour) => 0;

    /// <summary>
    /// Throws instead of returning null, so test HasParents before asking.
    /// </summary>
    public ItemID[]? GetParentItemIDs() => throw new NotImplementedException("A prop without a relation has no parents.");
}
