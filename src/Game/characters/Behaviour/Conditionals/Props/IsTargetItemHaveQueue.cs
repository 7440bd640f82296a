namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>A line feeds the target prop.</summary>
public sealed class IsTargetItemHaveQueue : RoleConditionalBase
{
    protected override bool Check() => roleBCtrl.IsHaveQueue();
}
