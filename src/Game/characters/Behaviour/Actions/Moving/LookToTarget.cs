namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Turns to face a point.</summary>
public sealed class LookToTarget : TurningAction
{
    public required Shared<Vector3> TargetPos;

    protected override Tween StartTurn() => roleBCtrl.LookTo(TargetPos.Value);
}
