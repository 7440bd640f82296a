namespace GameFramework.BehaviorTrees;

/// <summary>Props that are used one after the other, such as a toilet and then a basin.</summary>
internal static class PropChains
{
    public static bool IsChained(this PieceBehaviour piece) =>
        piece.Relation.GetRelationType()
            is PieceBehaviour.ItemRelationType.Behavior or PieceBehaviour.ItemRelationType.PropertyAndBehavior;

    public static ItemID[]? NextInChain(this PieceBehaviour piece) =>
        piece.IsChained() ? piece.Relation.NextChildItemIDs() : null;
}
