namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Turns to face along a direction.</summary>
public sealed class RotateDir : TurningAction
{
    public required Shared<Vector3> TargetDir;

    protected override Tween StartTurn() => roleBCtrl.RotateTo(TargetDir.Value);
}
