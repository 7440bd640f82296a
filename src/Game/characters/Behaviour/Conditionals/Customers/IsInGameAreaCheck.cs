namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The character is in the game area, or in the line before it.</summary>
public sealed class IsInGameAreaCheck : RoleConditionalBase
{
    protected override bool Check() => roleBCtrl.IsInGameAreaPlaying();
}
