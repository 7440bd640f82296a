/*
 * A small state machine that keeps a character at its place in a line. Begin looks for the line,
 * and each Tick renews the queue target before it runs the current state. Idle compares the
 * character with its place and starts a walk or a turn when it is off; Move and Rotate lead back
 * to Idle when done. The task fails when no line was found, a partner is lacking, or the place is
 * refused on arrival. A subclass can replace the start and the tick, and use ChangeToMove to set
 * off.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Stands in the line of the target prop and moves up with it. It never succeeds: the tree interrupts it.</summary>
public class Queue : RoleActionBase
{
    private const float PlaceTolerance = 0.5f;
    private const float DegreesTolerance = 5;

    /// <summary>Takes a place in the line at once, rather than on reaching its end.</summary>
    public Shared<bool> isFirstHold = new(false);

    private readonly float _curMoveSpeed = Config.NormalWalkSpeed;
    private State _state;
    private Tween? _rotateTween;
    /// <summary>
    /// Outcome of the attempt to join the line or head for its end. While it is false, Tick fails.
    /// </summary>
    private bool _isFindQueue;

    private enum State
    {
        Move,
        Rotate,
        Idle,
    }

    protected sealed override void Begin() => InitQueueOnStart();

    protected virtual void InitQueueOnStart()
    {
        roleBCtrl.SetQueueTarget();
        if (roleBCtrl.IsInQueue())
        {
            roleBCtrl.Queueing();
        }
        else
        {
            _isFindQueue = isFirstHold.Value ? roleBCtrl.StartQueue() : roleBCtrl.GoToEndQueue();
        }

        _state = State.Idle;
    }

    protected override Outcome Tick()
    {
        if (!_isFindQueue || roleBCtrl.LacksPartner())
        {
            return Outcome.Failure;
        }

        roleBCtrl.SetQueueTarget();
        return QueueOnUpdate();
    }

    protected virtual Outcome QueueOnUpdate()
    {
        switch (_state)
        {
            case State.Idle:
                KeepPlace();
                break;
            // A missing tween counts as a finished turn, so the state cannot get stuck here.
            case State.Rotate when _rotateTween is not { IsPlaying: true }:
                _state = State.Idle;
                break;
            // Tested before the case below, so that a character at the end of the line takes its
            // place instead of aiming again.
            case State.Move when roleBCtrl.IsReached():
                _state = State.Idle;
                roleBCtrl.Perform(ActionRows.StandingIdle());
                return roleBCtrl.IsInQueue() || roleBCtrl.StartQueue() ? Outcome.Running : Outcome.Failure;
            // The end of the line can shift during the walk, so a character without a place aims
            // at it anew on each tick.
            case State.Move when !roleBCtrl.IsInQueue() && roleBCtrl.GoToEndQueue():
                roleBCtrl.Move();
                break;
        }

        return Outcome.Running;
    }

    protected sealed override void End()
    {
        _rotateTween = null;
        _state = State.Idle;
        _isFindQueue = false;
    }

    protected void ChangeToMove()
    {
        _state = State.Move;
        roleBCtrl.Perform(ActionRows.Get((int)ActionIDConst.ZouType.Normal));
        SetOff(_curMoveSpeed);
    }

    private void KeepPlace()
    {
        if (roleBCtrl.IsInQueue())
        {
            roleBCtrl.Queueing();
        }
        else if (roleBCtrl.GoToEndQueue())
        {
            ChangeToMove();
        }

        // X is the distance from the place and Y the angle in degrees. An offset of (0.6, 0)
        // starts a walk, (0.2, 10) only a turn, and (0.2, 3) is left alone.
        Vector2 offset = roleBCtrl.GetDistanceQueue();
        if (offset.X > PlaceTolerance)
        {
            ChangeToMove();
        }
        else if (offset.Y > DegreesTolerance)
        {
            _state = State.Rotate;
            _rotateTween = roleBCtrl.RotateToTarget();
        }
    }
}
