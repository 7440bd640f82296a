namespace GameFramework.Building.RelationInfos;

/// <summary>A step of a chain that has parents too.</summary>
public sealed class PropertyAndBehaviorRelation(BehaviorRelation chain, PropertyRelation parents) : IRelation
{
    public PieceBehaviour.ItemRelationType GetRelationType() => PieceBehaviour.ItemRelationType.PropertyAndBehavior;

    public bool IsStartPoint() => chain.IsStartPoint();

    public ItemID[]? NextChildItemIDs() => chain.NextChildItemIDs();

    public float GetResult(PieceBehaviour.ItemPropertyType type, PieceBehaviour pieceBehaviour) => parents.GetResult(type, pieceBehaviour);

    public ItemID[]? GetParentItemIDs() => parents.GetParentItemIDs();
}
