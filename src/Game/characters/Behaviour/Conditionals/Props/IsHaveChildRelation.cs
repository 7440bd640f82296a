namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The target prop is a step of a chain.</summary>
public sealed class IsHaveChildRelation : RoleConditionalBase
{
    protected override bool Check() => roleBCtrl.GetTargetItem()?.NextInChain() is not null;
}
