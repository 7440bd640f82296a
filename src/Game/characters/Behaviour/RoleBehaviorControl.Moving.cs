/*
 * Keeps the aim, a position and a facing, in the tree's shared variables instead of fields, so
 * whoever reads those variables sees the same aim. A walk takes its aim from AimAt, starts with
 * Move and is polled with IsReached; RotateToTarget then applies the facing, which Move ignores.
 * The remaining methods hand the character to a room's idle points.
 */
namespace GameFramework.BehaviorTrees;

public partial class RoleBehaviorControl
{
    /// <summary>Where the character walks.</summary>
    public Vector3 TargetPos => _bt.Variable<Vector3>(TreeNames.TargetPos).Value;

    /// <summary>Which way the character faces on arrival.</summary>
    public Vector3 TargetDir => _bt.Variable<Vector3>(TreeNames.TargetDir).Value;

    public Vector3 Position => role.Object.Position;

    public void SetTargetPos(Vector3 pos) => _bt.Variable<Vector3>(TreeNames.TargetPos).Value = pos;

    public void SetTargetDir(Vector3 dir) => _bt.Variable<Vector3>(TreeNames.TargetDir).Value = dir;

    public void AimAt(SceneObject place) => AimAt(place.Position, place.Forward);

    public void AimAt(Vector3 pos, Vector3 dir)
    {
        SetTargetPos(pos);
        SetTargetDir(dir);
    }

    public void Move() => Move(TargetPos);

    /// <summary>
    /// Walking to an explicit target leaves TargetPos as it was.
    /// </summary>
    public void Move(Vector3 target)
    {
        // StartUseItem switches movement off, so every walk has to switch it on again.
        SetRoleCanMove(true);
        role.StartMoveToTargetPos(target);
    }

    public bool IsReached() => role.IsReachDestination();

    public void SetRoleCanMove(bool canMove) => role.RoleAiPath.CanMove = canMove;

    public void SetMoveSpeed(float moveSpeed) => role.SetMoveSpeed(moveSpeed);

    public Tween RotateToTarget() => RotateTo(TargetDir);

    public Tween RotateTo(Vector3 forward) => role.RotateTo(forward);

    public Tween LookTo(Vector3 target) => role.LookToTarget(target);

    public bool AddIdleRoleInRoom(RoomBehaviour room, int idx) => room.AddIdleRoleInRoom(role, idx);

    public int GetIdleRolePointIdx(RoomBehaviour room) => room.GetIdleRolePointIdx();

    public void SwitchIdlePoint(RoomBehaviour room, int idx) => room.SwitchRolePoint(role, idx);

    /// <summary>
    /// A null room is accepted and nothing happens.
    /// </summary>
    public void RemoveIdleRoleInRoom(RoomBehaviour? room) => room?.RemoveIdleRoleInRoom(role);
}
