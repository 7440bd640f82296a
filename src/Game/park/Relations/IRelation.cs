namespace GameFramework.Building.RelationInfos;

/// <summary>How a prop is linked to others of its room: as a step of a chain, by the values of its parents, or both.</summary>
public interface IRelation
{
    PieceBehaviour.ItemRelationType GetRelationType();

    /// <summary>Whether the prop starts its chain.</summary>
    bool IsStartPoint();

    /// <summary>The props that may follow in the chain.</summary>
    ItemID[]? NextChildItemIDs();

    /// <summary>What the prop's built parents add to its value of that type.</summary>
    float GetResult(PieceBehaviour.ItemPropertyType type, PieceBehaviour pieceBehaviour);

    ItemID[]? GetParentItemIDs();
}
