namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Chooses a room by its free places, starting from the last choice, and then a prop in it.</summary>
public abstract class RoomSearch : RoleActionBase
{
    private RoomBehaviour? _targetRoom;

    protected abstract IEnumerable<RoomBehaviour> Candidates { get; }

    protected static bool CoinFlip() => Rng.Range(0, 2) == 0;

    protected abstract bool IsBetter(Vacancy candidate, Vacancy current);

    protected abstract PieceBehaviour? ChooseProp(RoomBehaviour room);

    protected override void Begin()
    {
        foreach (RoomBehaviour candidate in Candidates)
        {
            if (_targetRoom is null || (candidate != _targetRoom && IsBetter(Measure(candidate), Measure(_targetRoom))))
            {
                _targetRoom = candidate;
            }
        }

        static Vacancy Measure(RoomBehaviour room) => new(room, room.GetIdleItemPointCount(out int idle, false), idle);
    }

    protected override Outcome Tick()
    {
        PieceBehaviour? piece = _targetRoom is null ? null : ChooseProp(_targetRoom);
        return piece is not null && piece == roleBCtrl.GetTargetItem() ? Outcome.Success : Choose(piece);
    }

    /// <summary>
    /// A room's free use points (<paramref name="Idle"/>), and those with the free places of its staffed lines.
    /// </summary>
    protected readonly record struct Vacancy(RoomBehaviour Room, int Total, int Idle);
}
