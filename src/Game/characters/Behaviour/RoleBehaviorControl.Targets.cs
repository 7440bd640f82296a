namespace GameFramework.BehaviorTrees;

public partial class RoleBehaviorControl
{
    /// <summary>The use point of the target prop that the character walks to or uses.</summary>
    public PieceBehaviour.EventPointConfig? EventPointConfig { get; set; }

    /// <summary>The hall prop chosen last, so that the next choice is another kind, and preferably in another room.</summary>
    public PieceBehaviour? LastParentPieceBehaviour { get; set; }

    public PieceBehaviour? GetTargetItem() => role.TargetItem;

    public void RemoveCurTargetItem() => role.TargetItem = null;

    public void SetTargetPiece(PieceBehaviour piece, bool isGetIdle)
    {
        Target(piece);
        role.useItemState = Role.UseItemState.Ready;
        if (isGetIdle)
        {
            ResetTargetPos();
        }
    }

    public virtual bool SeekTargetItemLocationInfo() => ResetTargetPos();

    /// <summary>Aims at a free point of the target prop, or else at the one to wait for. True when it is free.</summary>
    public bool ResetTargetPos()
    {
        if (role.TargetItem is not { } item)
        {
            return false;
        }

        bool isFree = item.GetIdlePoint(IsService, out PieceBehaviour.EventPointConfig? point, out _);
        TakeAim(point);
        return isFree;
    }

    /// <summary>Targets the first other prop of the list that has a free point, or else the first prop.</summary>
    public void SetIdlePointInList(IReadOnlyList<PieceBehaviour> pieces)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].GetIdlePoint(IsService, out PieceBehaviour.EventPointConfig? point, out _)
                && pieces[i] != role.TargetItem)
            {
                Target(pieces[i]);
                TakeAim(point);
                return;
            }
        }

        Target(pieces[0]);
        pieces[0].GetIdlePoint(IsService, out PieceBehaviour.EventPointConfig? awaited, out _);
        EventPointConfig = awaited;
    }

    /// <summary>The room's best prop that starts a chain or stands alone, of another kind than the last one chosen.</summary>
    public PieceBehaviour? GetMinWishTargetPieceNoChild(RoomBehaviour room)
    {
        List<PieceBehaviour> candidates = room.GetInteractivePieceBehaviours(IsService);
        candidates.RemoveAll(piece => piece.IsChained() && !piece.Relation.IsStartPoint());
        HashSet<ItemID> laterSteps = [.. candidates.SelectMany(piece => piece.NextInChain() ?? [])];
        candidates.RemoveAll(piece => laterSteps.Contains(piece.Id) || piece.Id == LastParentPieceBehaviour?.Id);
        return GetMinWishTargetPieceByExcludeList(candidates, room);
    }

    public PieceBehaviour? GetMinWishTargetPieceByExcludeList(List<ItemID> excludeItemIds, RoomBehaviour room) =>
        ChooseOtherCustomerProp(room, id => !excludeItemIds.Contains(id));

    public PieceBehaviour? GetMinWishTargetPieceByCheckedList(IReadOnlyList<ItemID> checkedIds, RoomBehaviour room) =>
        ChooseOtherCustomerProp(room, checkedIds.Contains);

    public PieceBehaviour? GetMinWishTargetPieceByExcludeList(List<PieceBehaviour> pieces, RoomBehaviour room) =>
        room.GetMinWishTargetPieceByList(IsService, pieces);

    protected void TakeAim(PieceBehaviour.EventPointConfig? point)
    {
        if (point is not null)
        {
            EventPointConfig = point;
            AimAt(point.pointTrans);
        }
    }

    protected void Target(PieceBehaviour piece)
    {
        role.TargetRoomId = piece.ParentRoom.Id;
        role.TargetItem = piece;
    }

    private PieceBehaviour? ChooseOtherCustomerProp(RoomBehaviour room, Predicate<ItemID> isWanted)
    {
        List<PieceBehaviour> candidates = room.GetInteractivePieceBehaviours(false);
        candidates.RemoveAll(piece => !isWanted(piece.Id) || piece.Id == role.TargetItem?.Id);
        return GetMinWishTargetPieceByExcludeList(candidates, room);
    }
}
