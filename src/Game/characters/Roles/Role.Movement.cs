namespace Objects.Roles;

public partial class Role
{
    public const string GraphName = "Recast Graph";

    private const float SameDestinationDistance = 0.1f;
    private const float TurnSeconds = 0.2f;
    private const float SearchAgainAfterSeconds = 1;
    private const float GiveUpAfterSeconds = 5;

    protected bool _reachedDes;

    /// <summary>How many walks have been given up because the walker could not get on.</summary>
    public static int StuckRescues { get; private set; }

    public void SetMoveSpeed(float moveSpeed) =>
        RoleAiPath.MaxSpeed = moveSpeed * (1 + ValueCalculation.Bonus(TalentID.YiDongSuDu));

    public void StartMoveToTargetPos(Vector3 targetPos)
    {
        Vector3 destination = Pathfinder.Nearest(GraphName, targetPos);
        if (RoleAiPath.HasDestination
            && Global.GetDistanceOnYPlane(RoleAiPath.Destination, destination) <= SameDestinationDistance)
        {
            return;
        }

        _reachedDes = false;
        RoleAiPath.Destination = destination;
        RoleAiPath.CanMove = true;
        RoleAiPath.SearchPath();
    }

    /// <summary>Walks to a free use point of the target prop.</summary>
    public void StartMoveToTargetPos()
    {
        PieceBehaviour.EventPointConfig? point = null;
        TargetItem?.GetIdlePoint(isService, out point, out _);
        if (point is not null)
        {
            StartMoveToTargetPos(point.pointTrans.Position);
        }
    }

    /// <summary>Whether the walk is over: by arrival, or because the walker has stood for too long.</summary>
    public bool IsReachDestination()
    {
        if (!RoleAiPath.HasDestination)
        {
            return true;
        }

        if (Global.GetDistanceOnYPlane(Object.Position, RoleAiPath.Destination) <= GetMinPointDistance())
        {
            EndWalkAt(RoleAiPath.Destination);
            return true;
        }

        RoleAiPath.CanMove = true;
        if (!RoleAiPath.IsUnderway)
        {
            // It has been moved since it arrived, and is sent to the same place again.
            _reachedDes = false;
            RoleAiPath.SearchPath();
        }

        if (RoleAiPath.MoveTime <= SearchAgainAfterSeconds || !RoleAiPath.IsStanding)
        {
            return false;
        }

        if (RoleAiPath.MoveTime < GiveUpAfterSeconds)
        {
            Log.Info("速度太小，可能卡住，重新搜素路径");
            RoleAiPath.SearchPath();
            return false;
        }

        Log.Info("卡了半天了，直接切换位置");
        StuckRescues++;
        SceneSingleton_Effect.GetInstance()?.PlayParticle(SceneSingleton_Effect.ParticleName.YanWu, Object.Position);
        EndWalkAt(Object.Position with { Y = RoleAiPath.Destination.Y });
        return true;
    }

    public virtual void ReachedTargetPos()
    {
        RoleAiPath.CanMove = false;
        _reachedDes = true;
    }

    /// <summary>How near to its destination counts as there.</summary>
    public float GetMinPointDistance() => RoleAiPath.Radius * 0.5f + RoleAiPath.EndReachedDistance;

    public Tween LookToTarget(Vector3 target) => RotateTo((target - Object.Position).Flat());

    public Tween RotateTo(Vector3 forward) =>
        Object.RotateTo(forward.Normalized() == Vector3.Zero ? Object.Rotation : Rotations.Look(forward), TurnSeconds);

    /// <summary>While walking, opens the doors in a sector that starts <paramref name="behind"/> units behind the role.</summary>
    protected void OpenDoorsAhead(float behind, float radius, float degrees)
    {
        if (RoleAiPath.IsUnderway)
        {
            Vector3 forward = Object.Forward;
            SceneSingleton_Environment.GetInstance()
                ?.OperateOneDoorByPosition(Object.Position - forward * behind, forward, radius, degrees);
        }
    }

    private void EndWalkAt(Vector3 position)
    {
        Object.Position = position;
        RoleAiPath.EndWalk();
    }
}
