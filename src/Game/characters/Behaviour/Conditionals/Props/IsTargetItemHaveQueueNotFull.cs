namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The character stands in a line, or there is room in one of the target prop's.</summary>
public sealed class IsTargetItemHaveQueueNotFull : RoleConditionalBase
{
    protected override bool Check() => roleBCtrl.IsInQueue() || roleBCtrl.IsQueueNotFull();
}
