namespace GameFramework.BehaviorTrees.Actions;

/// <summary>In the room of a behaviour, targets the least sought-after prop of the first kind that has that behaviour.</summary>
public sealed class FindTargetPiece : RoleActionBase
{
    public RoomUtils.BehaviorType BehaviorType;

    protected override Outcome Tick()
    {
        RoomBehaviour? room = RoomUtils.GetRoomByBehaviorType(BehaviorType);
        PieceBehaviour? first = room?.CurPieces.Find(piece => piece.BehaviourType == BehaviorType);
        return Choose(first is null ? null : room!.GetMinWishTargetPiece(first.Id, roleBCtrl.IsService));
    }
}
