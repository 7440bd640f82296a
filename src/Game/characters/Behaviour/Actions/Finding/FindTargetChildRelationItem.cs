namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Targets the next prop of the target prop's chain.</summary>
public sealed class FindTargetChildRelationItem : RoleActionBase
{
    protected override Outcome Tick() => roleBCtrl.GetTargetItem() is { } item && item.NextInChain() is { } nextIds
        ? Choose(roleBCtrl.GetMinWishTargetPieceByCheckedList(nextIds, item.ParentRoom))
        : Outcome.Failure;
}
