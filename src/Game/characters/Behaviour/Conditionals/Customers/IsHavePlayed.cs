namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The character is a customer that has had its game.</summary>
public sealed class IsHavePlayed : RoleConditionalBase
{
    protected override bool Check() => roleBCtrl.IsCompletePlaying();
}
