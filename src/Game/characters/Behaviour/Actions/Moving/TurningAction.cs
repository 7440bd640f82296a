namespace GameFramework.BehaviorTrees.Actions;

/// <summary>An action that lasts as long as a turn of the character.</summary>
public abstract class TurningAction : RoleActionBase
{
    private Tween? _tween;

    protected abstract Tween StartTurn();

    protected override void Begin() => _tween = StartTurn();

    protected override Outcome Tick() => _tween is null ? Outcome.Failure : RunUntil(!_tween.IsPlaying);

    protected override void End() => _tween = null;
}
