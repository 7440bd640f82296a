namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Aims again at a free point of the target prop.</summary>
public sealed class ResetPiecePosAndDir : RoleActionBase
{
    protected override Outcome Tick() => SuccessIf(roleBCtrl.ResetTargetPos());
}
