namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The target prop is of a kind.</summary>
public sealed class ItemIdCompare : RoleConditionalBase
{
    public ItemID CompareValue;

    protected override bool Check() => roleBCtrl.GetTargetItem()?.Id == CompareValue;
}
