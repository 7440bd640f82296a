/*
 * Gives a worker's tree its workplace, clothes and cleaning data. Init lets the base class find
 * the role, then keeps it as a Worker and lists the business and game rooms. The other members
 * read the assignment from the worker's save record at each call, so a new assignment counts at
 * once. Check isHaveWork before using the post.
 */
namespace GameFramework.BehaviorTrees;

/// <summary>The bridge of a hired worker: adds its post, its uniform and the rooms that a cleaner sweeps.</summary>
public class WorkerBehaviorControl : RoleBehaviorControl
{
    /// <summary>
    /// Stays null when the role is not a Worker; the members that read it need an Init that found
    /// one.
    /// </summary>
    private Worker _worker = null!;

    /// <summary>
    /// Filled at Init; a room that joins RoomDict later is missing until Init runs again.
    /// </summary>
    public List<RoomBehaviour> BusinessRooms { get; set; } = [];

    public List<RoomBehaviour> GameRooms { get; set; } = [];

    private WorkerSaveData.WorkerData Record => _worker.workerData;

    /// <summary>
    /// Looked up anew each time; the recorded room must be in RoomDict and the index within its
    /// CurPieces.
    /// </summary>
    private PieceBehaviour Post =>
        SceneSingleton_Build.GetInstance().RoomDict[(RoomID)Record.workerRoomId].CurPieces[Record.workerItemIdx];

    public override void Init()
    {
        // Must come first, because it finds the role that is tested next.
        base.Init();
        if (role is Worker worker)
        {
            _worker = worker;
            BusinessRooms = RoomsOf(RoomType.Business);
            GameRooms = RoomsOf(RoomType.Game);
        }

        static List<RoomBehaviour> RoomsOf(RoomType type) =>
            [.. SceneSingleton_Build.GetInstance().RoomDict.Values.Where(room => room.RoomType == type)];
    }

    public void SetWorkTarget()
    {
        Target(Post);
        TakeAim(Post.Points[Record.workerItemPointIdx]);
    }

    public float GetCleanTime()
    {
        // Without a current target, the assigned prop supplies the time; a prop that lists no Time
        // counts as 0.
        float baseTime = (role.TargetItem ?? Post).GetProperty(PieceBehaviour.ItemPropertyGetMethod.Default, -1)
            .GetValueOrDefault(PieceBehaviour.ItemPropertyType.Time);
        return _worker.ShortenTime(baseTime, WorkerPropertyType.Clean);
    }

    public void DressUp(bool dressUp)
    {
        _worker.ChangeModel(dressUp);
        // The tag is false only for a dressed-up JingXia; undressing, or any other role type,
        // gives true.
        SetMoveHallTag(!(_worker.roleType == RoleType.JingXia && dressUp));
    }

    /// <summary>
    /// A room or item id of 0 means no assignment, and the worker must still be in EmployeeDict.
    /// </summary>
    public bool isHaveWork() =>
        WorkerManager.instance.EmployeeDict.ContainsKey(Record.id) && Record.workerRoomId != 0 && Record.workerItemId != 0;

    /// <summary>The worker has work, and its target is still the prop that it is assigned to.</summary>
    public bool isCanWork() =>
        isHaveWork() && (int)role.TargetRoomId == Record.workerRoomId && (int?)role.TargetItem?.Id == Record.workerItemId;

    public void StartWork() => _worker.StartWork();

    public void EndWork() => _worker.EndWork();

    public RoleType GetRoleType() => _worker.roleType;

    public void SetMoveHallTag(bool flag) => _worker.SetMoveHallTag(flag);
}
