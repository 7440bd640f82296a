/*
 * Each Tick runs one of three states: Seek picks a target or sends the cleaner back to its post,
 * Move waits for the arrival, and Clean waits for the sweeping time to pass. Rubbish is reserved
 * through its tag, so that no two cleaners choose the same piece. DropTarget is the way out of
 * every target: it frees the tag, hides the progress circle and returns to Seek. The task keeps
 * running until the worker has no work.
 */
namespace GameFramework.BehaviorTrees.Actions.Worker;

/// <summary>
/// The cleaner's round: reserves the nearest rubbish, walks there and sweeps it up, and waits at its post when there is none.
/// The game rooms come first, but only between games.
/// </summary>
public sealed class CleanRubbish : WorkerAction
{
    private State _state;
    private RoomBehaviour? _targetRoom;
    private SceneObject? _targetRubbish;
    private double _doneTime;
    /// <summary>
    /// Whether the latest walk leads to the post. It starts as true, so a cleaner that finds no
    /// rubbish at first is not sent off.
    /// </summary>
    private bool _isBackWorkPos;
    private Tween? _tween;

    private enum State
    {
        Seek,
        Move,
        Clean,
    }

    private static bool IsCleaningTime =>
        SceneSingleton_GameState.GetInstance().CurrentState == SceneSingleton_GameState.GameState.Cleaning;

    protected override void Begin()
    {
        _state = State.Seek;
        _isBackWorkPos = true;
        _tween = null;
    }

    protected override Outcome Tick()
    {
        if (!_wbc.isHaveWork())
        {
            return Outcome.Failure;
        }

        // The rubbish can leave its room while the cleaner walks or sweeps. This check comes
        // before the states, so that none of them works on a lost target.
        if (_targetRubbish is not null && !_targetRoom!.Holds(_targetRubbish))
        {
            DropTarget();
        }

        switch (_state)
        {
            case State.Seek:
                Seek();
                break;
            case State.Move:
                Walk();
                break;
            case State.Clean when Time.Now >= _doneTime:
                // Must precede DropTarget, which clears both fields.
                _targetRoom!.RemoveRubbish(_targetRubbish!);
                DropTarget();
                TaskUtils.UpdateValueAboutCleanRubbishNum();
                break;
        }

        return Outcome.Running;
    }

    /// <summary>
    /// Frees the reservation, or the rubbish would stay closed to other cleaners.
    /// </summary>
    protected override void End() => DropTarget();

    private void Seek()
    {
        // The business rooms are searched when the game rooms are closed to cleaning or yielded no
        // new target.
        if (!IsCleaningTime || !SeekGameRooms())
        {
            SeekBusinessRooms();
        }

        if (_targetRubbish is not null)
        {
            _wbc.SetMoveSpeed(Config.ToCleanSpeed);
            SetOff(_targetRubbish.Position, isGoingBack: false);
        }
        else if (!_isBackWorkPos)
        {
            _wbc.SetWorkTarget();
            SetOff(_wbc.TargetPos, isGoingBack: true);
        }
        else if (_tween is null && _wbc.IsReached())
        {
            // The tween is kept after the turn, so the cleaner turns only once at its post. SetOff
            // clears it for the next return.
            _tween = _wbc.RotateToTarget();
            _wbc.PlayAni(AnimationNames.Idle);
        }
    }

    private void SetOff(Vector3 destination, bool isGoingBack)
    {
        // A turn still playing would go on rotating the cleaner during the walk.
        _tween?.Kill();
        _tween = null;
        _isBackWorkPos = isGoingBack;
        _state = State.Move;
        _wbc.PlayAni(AnimationNames.Walk);
        _wbc.Move(destination);
    }

    private void Walk()
    {
        if (!_wbc.IsReached())
        {
            // When cleaning time ends during a walk to a game room, the search runs again, and
            // nearer rubbish in a business room can take the target's place. On the way back to
            // the post no search is made until the arrival.
            _state = !IsCleaningTime && _targetRoom?.RoomType == RoomType.Game ? State.Seek : State.Move;
        }
        else if (_isBackWorkPos)
        {
            _state = State.Seek;
        }
        else
        {
            float cleanTime = _wbc.GetCleanTime();
            _state = State.Clean;
            // With a cleaning time of 3, an arrival at 100 sets the end to 103, and the circle
            // gets the same 3 seconds.
            _doneTime = Time.Now + cleanTime;
            _wbc.PlayAni(AnimationNames.Sweep);
            _wbc.DoShowCirclePro(cleanTime, false);
        }
    }

    /// <summary>True when it had no target before, and has one in a game room now.</summary>
    private bool SeekGameRooms() => SeekRooms(_wbc.GameRooms);

    private void SeekBusinessRooms() => SeekRooms(_wbc.BusinessRooms);

    /// <summary>
    /// Keeps the nearest of the held target and the rooms' free rubbish. True when it had none before, and has one now.
    /// </summary>
    private bool SeekRooms(List<RoomBehaviour> rooms)
    {
        // Noted before the loop, which may replace the target.
        bool hadTarget = _targetRubbish is not null;
        foreach (RoomBehaviour room in rooms)
        {
            for (int point = 0; point < room.RubbishPoints.Count; point++)
            {
                // Reserved rubbish is passed over, the cleaner's own target included. With a
                // target at distance 8 and free pieces at 5 and 6, the one at 5 is taken and the
                // one at 6 ignored.
                if (room.GetRubbish(point) is { } rubbish && rubbish.Tag != RubbishUtil.ReservedTag
                    && (_targetRubbish is null || DistanceTo(_targetRubbish) > DistanceTo(rubbish)))
                {
                    // Frees the earlier choice before the new one is stored; afterwards it would
                    // clear the new target instead.
                    DropTarget();
                    (_targetRoom, _targetRubbish) = (room, rubbish);
                    rubbish.Tag = RubbishUtil.ReservedTag;
                }
            }
        }

        return !hadTarget && _targetRubbish is not null;
    }

    private float DistanceTo(SceneObject rubbish) => Global.GetDistanceOnYPlane(rubbish.Position, _wbc.Position);

    private void DropTarget()
    {
        if (_state == State.Clean)
        {
            _wbc.DoHideCirclePro();
        }

        // Only rubbish that still lies in its room becomes free again; a piece already removed
        // keeps its tag.
        if (_targetRubbish is not null && _targetRoom!.Holds(_targetRubbish))
        {
            _targetRubbish.Tag = SceneObject.Untagged;
        }

        (_targetRoom, _targetRubbish, _state) = (null, null, State.Seek);
    }
}
