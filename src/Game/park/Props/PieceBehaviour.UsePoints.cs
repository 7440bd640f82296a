namespace GameFramework.Building;

public sealed partial class PieceBehaviour
{
    public EventPointType PointType;

    public List<EventPointConfig> Points = [];

    private Role?[] _usePointRoles = [];

    /// <summary>Which of a prop's points are for staff and which for customers.</summary>
    public enum EventPointType
    {
        None = 0,

        /// <summary>Each point is used alone.</summary>
        Self = 1,

        /// <summary>Each even point is a post that serves the odd point after it.</summary>
        OneToOne = 2,

        /// <summary>Point 0 is a post that serves all the others.</summary>
        OneToMany = 3,

        /// <summary>The prop acts on all who are near point 0.</summary>
        Range = 4,
    }

    /// <summary>Whether a use needs somebody on the other side.</summary>
    public bool IsHaveInteractivePoint() => PointType is EventPointType.OneToOne or EventPointType.OneToMany;

    public bool DetectionRange(Customer customer) => GameTools.InBall(Points[0].pointTrans.Position, Points[0].range, customer.Object.Position);

    /// <summary>Draws one of the free points for staff (<paramref name="isService"/>) or for customers.</summary>
    /// <returns>False when there is none; the point is then that side's first.</returns>
    public bool GetIdlePoint(bool isService, out EventPointConfig? pointConfig, out int idlePointCount)
    {
        (pointConfig, idlePointCount) = (null, 0);
        if (!IsBuilt)
        {
            return false;
        }

        if (isService && PointType == EventPointType.OneToMany)
        {
            (pointConfig, idlePointCount) = (Points[0], 1);
            return _usePointRoles[0] is null;
        }

        Span<int> open = stackalloc int[Points.Count];
        for (int point = 0; point < Points.Count; point++)
        {
            if (IsOpenTo(isService, point))
            {
                open[idlePointCount++] = point;
            }
        }

        int firstOfSide = !isService && IsHaveInteractivePoint() ? 1 : 0;
        int chosen = idlePointCount > 0 ? open[Rng.Range(0, idlePointCount)] : firstOfSide;
        pointConfig = chosen < Points.Count ? Points[chosen] : null;
        return idlePointCount > 0;
    }

    public bool IsUsed(int idx, out Role? who)
    {
        who = Occupant(idx);
        return who is not null;
    }

    public void StartUsePoint(Role role, EventPointConfig? pointConfig)
    {
        int point = Points.IndexOf(pointConfig!);
        if (point < 0 || _usePointRoles[point] is not null)
        {
            Log.Error("有人在使用这个点或者这个点不在此物品列表");
            return;
        }

        _usePointRoles[point] = role;
    }

    public void EndUsePoint(Role role)
    {
        if (Array.IndexOf(_usePointRoles, role) is var point and >= 0)
        {
            _usePointRoles[point] = null;
        }
    }

    public void ClearUsePointRoles() => Array.Clear(_usePointRoles);

    /// <summary>Who stands on the other side from a point.</summary>
    public Role? GetOtherRole(EventPointConfig? pointConfig) => PartnerOf(Points.IndexOf(pointConfig!));

    /// <summary>Who stands on the other side from a role.</summary>
    public Role? GetOtherRole(Role me) => PartnerOf(Array.IndexOf(_usePointRoles, me));

    /// <summary>The points at which staff stand.</summary>
    public List<int> GetWorkPointIdxList() => PointType switch
    {
        EventPointType.None => [],
        EventPointType.Self or EventPointType.Range => [.. Enumerable.Range(0, Points.Count)],
        EventPointType.OneToOne => [.. Enumerable.Range(0, Points.Count).Where(int.IsEvenInteger)],
        EventPointType.OneToMany => [0],
        _ => throw new ArgumentOutOfRangeException(nameof(PointType), PointType, null),
    };

    /// <summary>Whether an employee is assigned here, present or not.</summary>
    public bool isHaveWorkerAtMe() => IsHaveWorkPoint && AssignedPoints().Any();

    /// <summary>The posts to which nobody is assigned.</summary>
    public List<int> GetNoWorkerPointIdxs() => IsBuilt && IsHaveWorkPoint ? [.. GetWorkPointIdxList().Except(AssignedPoints())] : [];

    private IEnumerable<int> AssignedPoints()
    {
        int slot = ParentRoom.CurPieces.IndexOf(this);
        return WorkerManager.instance.EmployeeDict.Values
            .Where(worker => worker.workerRoomId == (int)ParentRoom.Id && worker.workerItemIdx == slot)
            .Select(worker => worker.workerItemPointIdx);
    }

    private bool IsOpenTo(bool isService, int point) => _usePointRoles[point] is null && PointType switch
    {
        EventPointType.OneToMany => point > 0,
        EventPointType.OneToOne when isService => int.IsEvenInteger(point),
        EventPointType.OneToOne => int.IsOddInteger(point) && _usePointRoles[point - 1] is not null,
        _ => true,
    };

    private Role? Occupant(int point) => point >= 0 && point < _usePointRoles.Length ? _usePointRoles[point] : null;

    private Role? PartnerOf(int point) => point < 0 ? null : PointType switch
    {
        EventPointType.OneToMany => Occupant(point == 0 ? 1 : 0),
        EventPointType.OneToOne => Occupant(int.IsEvenInteger(point) ? point + 1 : point - 1),
        _ => null,
    };

    /// <summary>
    /// A place at which a character uses the prop. Each action text has an entry for each level, joined by ',', and each entry
    /// lists its alternatives, joined by '|'.
    /// </summary>
    public sealed class EventPointConfig
    {
        /// <summary>Where the character stands, and which way it faces.</summary>
        public SceneObject pointTrans = null!;
        public string idleIDStr = "";
        public string actionIDStr = "";
        public string actionEndIDStr = "";
        public string walkActionIDStr = "";

        /// <summary>The reach of a prop with the range layout.</summary>
        public float range;
    }
}
