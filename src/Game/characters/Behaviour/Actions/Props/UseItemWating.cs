/*
 * Begin claims the use point and plays an idle action drawn from the point's ids. Tick draws
 * another whenever the clip has run its length, and keeps running until the target is gone or a
 * worker has no work, which makes it fail. End returns the character to the standing idle and
 * closes the use.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Stands at the use point with its idle animations until it is interrupted, or until a worker loses its work.</summary>
public sealed class UseItemWating : RoleActionBase
{
    private double _startTime;
    private ActionConfig _idleAction;
    /// <summary>
    /// Null for a character that is not a worker, which then stays without any check for work.
    /// </summary>
    private WorkerBehaviorControl? _wbc;

    protected override void Begin()
    {
        _wbc = roleBCtrl as WorkerBehaviorControl;
        if (roleBCtrl.GetTargetItem() is not null && roleBCtrl.ClaimPoint())
        {
            roleBCtrl.StartUseItem();
            Play(roleBCtrl.DrawAction(roleBCtrl.EventPointConfig!.idleIDStr));
        }
    }

    protected override Outcome Tick()
    {
        if (roleBCtrl.GetTargetItem() is null || (_wbc is not null && !_wbc.isHaveWork()))
        {
            return Outcome.Failure;
        }

        // The name is null as long as no action has been drawn, as after a failed claim in the
        // first run.
        if (_idleAction.aniName is null || !roleBCtrl.HasAnimation(_idleAction.aniName, out _))
        {
            _idleAction = ActionRows.StandingIdle();
        }
        else if (HasPlayed(_idleAction.aniName, Time.Now - _startTime))
        {
            Play(ActionRows.GetOr(roleBCtrl.GetRandomActionID(roleBCtrl.EventPointConfig?.idleIDStr), _idleAction));
        }

        return Outcome.Running;
    }

    protected override void End()
    {
        _startTime = 0;
        roleBCtrl.PlayAction(ActionRows.StandingIdle());
        roleBCtrl.EndUseItem();
    }

    private void Play(ActionConfig action)
    {
        _idleAction = action;
        _startTime = Time.Now;
        roleBCtrl.Perform(action);
    }
}
