namespace GameFramework.Building;

public sealed partial class RoomBehaviour
{
    private const int NoIdlePoints = -2;
    private const int AllIdlePointsTaken = -1;

    /// <summary>Who stands idle at each rubbish point.</summary>
    private Role?[] _inRoomRoles = [];

    /// <summary>The built props at which staff work.</summary>
    public List<PieceBehaviour> GetWorkItemList() => CurPieces.FindAll(piece => piece.IsBuilt && piece.IsHaveWorkPoint);

    /// <summary>The props that staff (<paramref name="isService"/>) or customers can use.</summary>
    public List<PieceBehaviour> GetInteractivePieceBehaviours(bool isService) =>
        isService ? GetWorkItemList() : CurPieces.FindAll(IsForCustomers);

    /// <summary>The free places for customers, at the props and in the lines of those that have staff.</summary>
    /// <param name="realIdleCount">The free places at the props alone.</param>
    /// <param name="isContainChild">Whether the later props of a chain count too.</param>
    public int GetIdleItemPointCount(out int realIdleCount, bool isContainChild)
    {
        realIdleCount = 0;
        foreach (PieceBehaviour piece in CurPieces)
        {
            bool isCounted = isContainChild || !piece.Relation.IsChain() || piece.Relation.IsStartPoint();
            if (isCounted && IsForCustomers(piece) && piece.GetIdlePoint(isService: false, out _, out int free))
            {
                realIdleCount += free;
            }
        }

        int total = realIdleCount;
        for (int line = 0; line < _queueInfos.Count; line++)
        {
            foreach (int slot in _queueInfos[line].targetPieceIdxs)
            {
                total += CurPieces[slot].IsBuilt && CurPieces[slot].isHaveWorkerAtMe() ? FreePlaces(line) : 0;
            }
        }

        return total;
    }

    /// <summary>The props of that id with a free point and nobody waiting for it.</summary>
    public List<PieceBehaviour> GetIdlePieceBehaviours(ItemID itemID, bool isService) =>
        CurPieces.FindAll(piece => piece.Id == itemID && !isHaveQueueRole(piece) && piece.GetIdlePoint(isService, out _, out _));

    public PieceBehaviour? GetMinWishTargetPiece(ItemID itemID, bool isService) =>
        GetMinWishTargetPieceByList(isService, CurPieces.FindAll(piece => piece.Id == itemID && piece.IsBuilt));

    /// <summary>The least sought-after of the built props. The list is shuffled, so that chance breaks the ties.</summary>
    public PieceBehaviour? GetMinWishTargetPieceByList(bool isService, List<PieceBehaviour> pieceBehaviours)
    {
        pieceBehaviours.Shuffle();
        PieceBehaviour? best = null;
        foreach (PieceBehaviour piece in pieceBehaviours)
        {
            if (piece.IsBuilt)
            {
                best = best is null ? piece : GetHighPriorityPiece(isService, best, piece);
            }
        }

        return best;
    }

    /// <summary>A random free idle point; -1 when all are taken and -2 when the room has none.</summary>
    public int GetIdleRolePointIdx() => _inRoomRoles.Length == 0 ? NoIdlePoints : DrawEmptyIndex(_inRoomRoles) ?? AllIdlePointsTaken;

    public bool AddIdleRoleInRoom(Role role, int idx)
    {
        if (idx >= _inRoomRoles.Length || _inRoomRoles[idx] is not null)
        {
            return false;
        }

        _inRoomRoles[idx] = role;
        return true;
    }

    /// <summary>Moves a role from the idle point that it holds to a free one.</summary>
    public void SwitchRolePoint(Role role, int idx)
    {
        if (Array.IndexOf(_inRoomRoles, role) is var held and >= 0)
        {
            _inRoomRoles[held] = null;
            _inRoomRoles[idx] = role;
        }
    }

    public void RemoveIdleRoleInRoom(Role role) => _inRoomRoles.AsSpan().Replace(role, null);

    public int GetInRoomRoleCount() => _inRoomRoles.Length - _inRoomRoles.AsSpan().Count((Role?)null);

    private static bool IsForCustomers(PieceBehaviour piece) =>
        piece.IsBuilt && piece.Points.Count > 0 && !(piece.PointType == PieceBehaviour.EventPointType.Self && piece.IsHaveWorkPoint);

    private static int? DrawEmptyIndex(object?[] places)
    {
        List<int> empty = [.. Enumerable.Range(0, places.Length).Where(index => places[index] is null)];
        return empty.Count == 0 ? null : Rng.Pick(empty);
    }
}
