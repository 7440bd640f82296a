/*
 * Begin picks a room and a place and starts the walk, Tick switches from Walk to Idle on arrival
 * and then waits 3 to 6 seconds, and End gives the place back. End also clears the room, so each
 * run chooses anew.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Wanders to a place in the emptiest of some rooms and stands there a while. Its end moves a waiting team on.</summary>
public sealed class IdleWalk : WalkingAction
{
    private const float ShortestWait = 3;
    private const float LongestWait = 6;
    private const int NoIdlePlaces = -2;
    private const float StrayDistance = 5;

    public List<RoomID> RoomIds = [];

    private RoomBehaviour? _targetRoom;
    private double _startTime;
    private float _waitTime;
    private State _state;

    private enum State
    {
        Walk,
        Idle,
    }

    protected override void Begin()
    {
        // Inside the game area the team's current room replaces the configured list, and the list
        // becomes empty when there is no such room.
        if (Customer is { IsInGameArea: true } customer)
        {
            RoomIds = GameArea.GetCurRoomInfo(customer.CurTeamId) is { } room ? [room.ID] : [];
        }

        Dictionary<RoomID, RoomBehaviour> rooms = SceneSingleton_Build.GetInstance().RoomDict;
        // Rooms missing from this map are dropped first. If none remain, MinBy returns null and
        // Tick reports failure.
        _targetRoom = RoomIds.Where(rooms.ContainsKey).Select(id => rooms[id]).MinBy(room => room.GetInRoomRoleCount());
        if (_targetRoom is null)
        {
            return;
        }

        int place = roleBCtrl.GetIdleRolePointIdx(_targetRoom);
        if (place >= 0)
        {
            UseOwnStyle(unlessCreeping: true);
        }

        _state = State.Walk;
        PlayStyle();
        roleBCtrl.Move(TakePlace(_targetRoom, place));
    }

    protected override Outcome Tick()
    {
        if (_targetRoom is null)
        {
            return Outcome.Failure;
        }

        if (_state == State.Idle)
        {
            return RunUntil(Time.Now - _startTime > _waitTime);
        }

        StopCreepingWhenCalm();
        if (roleBCtrl.IsReached())
        {
            _state = State.Idle;
            _startTime = Time.Now;
            _waitTime = Rng.Range(ShortestWait, LongestWait);
            roleBCtrl.Perform(ActionRows.StandingIdle());
        }

        return Outcome.Running;
    }

    protected override void End()
    {
        // A team can be held up by a member still wandering at the last route point, so the check
        // is made as this ends.
        if (Customer is { IsInGameArea: true } customer && GameArea.IsReachedLastPathPoint(customer))
        {
            MoveOnIfDone(customer.CurTeamId);
        }

        roleBCtrl.RemoveIdleRoleInRoom(_targetRoom);
        _targetRoom = null;
    }

    private Vector3 TakePlace(RoomBehaviour room, int place)
    {
        // This must be tested before the general case below, which would treat -2 like any other
        // negative index and send the character to one of the room's points.
        if (place == NoIdlePlaces)
        {
            return roleBCtrl.Position + (StrayDistance * (Rng.InUnitCircle() - new Vector3(0.5f, 0, 0.5f)));
        }

        // The place is claimed only for a valid index. If there is none or the claim is refused, a
        // random point is used with a sideways offset of up to 1 on X and Z, leaving the height
        // unchanged.
        return place >= 0 && roleBCtrl.AddIdleRoleInRoom(room, place)
            ? room.RubbishPoints[place].Position
            : Rng.Pick(room.RubbishPoints).Position + new Vector3(Rng.InUnitBall().X, 0, Rng.InUnitBall().Z);
    }
}
