/*
 * Runs a worker's post as a two-state loop. Begin claims the use point, draws one action row for
 * each state and starts idling. Tick moves to Work when a partner has arrived at a prop that needs
 * one, and the skill event does so at once, whatever the prop. Serve decides how long Work lasts,
 * and LoopActionInUpdate replays or redraws the clip. End gives back the point, the handler and
 * the timer.
 */
namespace GameFramework.BehaviorTrees.Actions.Worker;

/// <summary>Mans the worker's post: idles, serves whoever comes, and acts out the scare when the skill is used.</summary>
public sealed class Work : WorkerAction
{
    private const float TakeOverDelay = 3;
    private const string SkillEvent = nameof(Role.RoleBehaviorEventName.OnTap);

    private double _startTime;
    private ActionConfig _idleAction;
    private ActionConfig _doAction;
    private WorkState _state;
    private IDisposable? _delayUseItemDis;
    private Role? _preServicedRole;

    private enum WorkState
    {
        Idle,
        Work,
    }

    /// <summary>
    /// Returned by reference, so assigning to it overwrites the row of the current state and leaves
    /// the other one alone.
    /// </summary>
    private ref ActionConfig CurrentAction => ref _state == WorkState.Work ? ref _doAction : ref _idleAction;

    protected override void Begin()
    {
        if (_wbc.ClaimPoint())
        {
            _wbc.StartUseItem();
        }
        else
        {
            // Somebody else holds the point: after 3 seconds this worker takes it over without
            // asking again, unless End cancels the timer first.
            _delayUseItemDis = Timers.After(TakeOverDelay, TakeOverPost).BindTo(_wbc);
        }

        _idleAction = _wbc.DrawAction(_wbc.EventPointConfig!.idleIDStr);
        _doAction = _wbc.DrawAction(_wbc.EventPointConfig.actionIDStr);
        _state = WorkState.Idle;
        _wbc.Perform(_idleAction);
        _wbc.StartWork();
        Tree.AddHandler(SkillEvent, ReceivedEvent);
    }

    protected override Outcome Tick()
    {
        bool canWork = _wbc.isCanWork();
        if (_state == WorkState.Work)
        {
            Serve(canWork);
        }
        else if (!canWork)
        {
            return Outcome.Failure;
        }
        else if (_wbc.IsItemNeedOtherRole() && _wbc.IsHaveOtherRole(out Role? guest) && HasArrived(guest))
        {
            _preServicedRole = guest;
            ChangeState(WorkState.Work);
        }
        else
        {
            LoopActionInUpdate(isOnce: false);
        }

        return Outcome.Running;
    }

    protected override void End()
    {
        _startTime = 0;
        _wbc.EndUseItem();
        _wbc.EndWork();
        Tree.RemoveHandler(SkillEvent, ReceivedEvent);
        _delayUseItemDis?.Dispose();
    }

    // The arrival test would pull a guest that already sits at its point back to where its walk ended.
    private static bool HasArrived(Role guest) => guest.useItemState == Role.UseItemState.Using || guest.IsReachDestination();

    private void TakeOverPost()
    {
        _wbc.PrepareUseItem();
        _wbc.StartUseItem();
    }

    private void ReceivedEvent() => ChangeState(WorkState.Work);

    private void Serve(bool canWork)
    {
        if (!_wbc.IsItemNeedOtherRole())
        {
            // With no partner to wait for, only the skill event leads here, so the clip plays once
            // and Idle follows.
            LoopActionInUpdate(isOnce: true);
        }
        else if (!_wbc.IsHaveOtherRole(out Role? guest))
        {
            ChangeState(WorkState.Idle);
        }
        else if (guest != _preServicedRole && !canWork)
        {
            // Set directly, so the running clip is not cut short; if work is still impossible at
            // the next Tick, the task fails there. The guest already being served never lands
            // here.
            _state = WorkState.Idle;
        }
        else
        {
            _preServicedRole = guest;
            LoopActionInUpdate(isOnce: false);
        }
    }

    private void ChangeState(WorkState state)
    {
        _state = state;
        _startTime = Time.Now;
        _wbc.Perform(CurrentAction);
    }

    private void LoopActionInUpdate(bool isOnce)
    {
        if (!HasPlayed(CurrentAction.aniName, Time.Now - _startTime))
        {
            return;
        }

        if (!isOnce)
        {
            PieceBehaviour.EventPointConfig post = _wbc.EventPointConfig!;
            CurrentAction =
                ActionRows.GetOr(_wbc.GetRandomActionID(_state == WorkState.Work ? post.actionIDStr : post.idleIDStr),
                CurrentAction);
        }

        // Even an unchanged state goes through ChangeState, which restarts the clock and performs
        // the row just drawn.
        ChangeState(isOnce ? WorkState.Idle : _state);
    }
}
