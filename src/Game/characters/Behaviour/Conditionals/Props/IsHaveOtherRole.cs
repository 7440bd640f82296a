namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The target prop has its partner, or needs none.</summary>
public sealed class IsHaveOtherRole : RoleConditionalBase
{
    protected override bool Check() => roleBCtrl.GetTargetItem() is not null && !roleBCtrl.LacksPartner();
}
