namespace GameFramework.BehaviorTrees;

// Without a target room, or without a target prop where one is needed, these answer false and do nothing.
public partial class RoleBehaviorControl
{
    private const float SamePlaceDistance = 0.1f;

    private RoomBehaviour? TargetRoom => SceneSingleton_Build.GetInstance().RoomDict.GetValueOrDefault(role.TargetRoomId);

    public bool IsInQueue() => TargetRoom?.IsInQueue(role) ?? false;

    public bool IsFirstInQueue() => TargetRoom?.IsFirstInQueue(role) ?? false;

    public bool IsHaveQueueRole() => role.TargetItem is { } item && TargetRoom is { } room && room.isHaveQueueRole(item);

    public bool IsHaveQueue() => role.TargetItem is { } item && TargetRoom is { } room && room.isHaveQueue(item.Id, out _);

    public bool IsQueueNotFull() => role.TargetItem is { } item && TargetRoom is { } room && room.IsQueueNotFull(role, item);

    /// <summary>Aims at the character's place in its line, which moves up as others leave.</summary>
    public void Queueing()
    {
        if (TargetRoom is { } room)
        {
            room.Queueing(role, out Vector3 pos, out Vector3 dir);
            AimAt(pos, dir);
        }
    }

    public bool StartQueue()
    {
        if (role.TargetItem is not { } item || TargetRoom is not { } room)
        {
            return false;
        }

        bool hasPlace = room.StartQueue(role, item, out Vector3 pos, out Vector3 dir);
        AimAt(pos, dir);
        return hasPlace;
    }

    /// <summary>Aims at the end of the line. False when there is no room in it, or when the aim is there already.</summary>
    public bool GoToEndQueue()
    {
        if (role.TargetItem is not { } item || TargetRoom is not { } room
            || !room.GetQueueEnd(item, out Vector3 end) || Vector3.Distance(end, TargetPos) < SamePlaceDistance)
        {
            return false;
        }

        SetTargetPos(end);
        return true;
    }

    public void EndQueue() => TargetRoom?.RemoveQueue(role);

    /// <summary>
    /// The distance to the character's place (x), and the degrees that it is turned from the line's direction (y).
    /// </summary>
    public Vector2 GetDistanceQueue() =>
        new(Global.GetDistanceOnYPlane(Position, TargetPos), Vectors.Angle(role.Object.Forward, TargetDir));

    /// <summary>Targets whichever prop of the character's line has a free point, preferring the current one.</summary>
    public void SetQueueTarget()
    {
        if (TargetRoom?.GetQueueWaitFor(role) is not { Count: > 0 } pieces)
        {
            return;
        }

        if (role.TargetItem is { } item && pieces.Contains(item)
            && item.GetIdlePoint(IsService, out PieceBehaviour.EventPointConfig? point, out _))
        {
            TakeAim(point);
        }
        else
        {
            SetIdlePointInList(pieces);
        }
    }
}
