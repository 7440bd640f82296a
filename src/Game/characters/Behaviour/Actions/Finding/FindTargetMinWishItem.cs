namespace GameFramework.BehaviorTrees.Actions;

/// <summary>
/// Targets the least sought-after built prop of a behaviour, in the room of that behaviour. Having none is an error.
/// </summary>
public sealed class FindTargetMinWishItem : RoleActionBase
{
    public RoomUtils.BehaviorType BehaviorType;

    private bool _isFindError;

    protected override void Begin()
    {
        RoomBehaviour? room = RoomUtils.GetRoomByBehaviorType(BehaviorType);
        List<PieceBehaviour> items = room?.CurPieces.FindAll(piece => piece.Level > 0 && piece.BehaviourType == BehaviorType)
            ?? [];
        _isFindError = items.Count == 0;
        if (_isFindError)
        {
            Log.Error(room is null ? "没有找到行为类型相关的房间" : "没有找到行为类型相关的物品");
            return;
        }

        items.Shuffle();
        Choose(roleBCtrl.GetMinWishTargetPieceByExcludeList(items, room!));
    }

    protected override Outcome Tick() => SuccessIf(!_isFindError);
}
