namespace GameFramework.Building;

public sealed partial class RoomBehaviour
{
    /// <summary>How much of its queue room counts for a prop at which nobody serves.</summary>
    private const float UnstaffedQueueShare = 0.2f;

    private const int NoLine = -1;

    /// <summary>One object for each queue line; its children are the line's waypoints, the head first.</summary>
    public List<SceneObject> QueuePointGroups = [];

    /// <summary>For each line, the slots that it feeds, joined by ','.</summary>
    public List<string> QueueToItemIdxStrs = [];

    /// <summary>The least distance between two places of a line.</summary>
    public float QueueSpace = 1;

    private readonly List<QueueInfo> _queueInfos = [];
    private readonly List<List<Role>> _queueRoles = [];

    public IReadOnlyList<QueueInfo> QueueInfos => _queueInfos;

    /// <summary>Where the next to come would stand; the prop's own position when there is no such place.</summary>
    public bool GetQueueEnd(PieceBehaviour piece, out Vector3 pos)
    {
        int line = ChooseLine(null, piece);
        if (line != NoLine)
        {
            pos = _queueInfos[line].queuePosList[_queueRoles[line].Count];
            return true;
        }

        if (!IsFed(piece))
        {
            Log.Info($"没找到:{piece.Object.Name}的排队点");
        }

        pos = piece.Object.Position;
        return false;
    }

    public bool IsQueueNotFull(Role role, PieceBehaviour piece) => ChooseLine(role, piece) is var line and not NoLine && FreePlaces(line) > 0;

    /// <summary>Puts a role at the end of the shortest line for a prop; one that stands in such a line keeps its place.</summary>
    public bool StartQueue(Role role, PieceBehaviour piece, out Vector3 pos, out Vector3 dir)
    {
        int line = ChooseLine(role, piece);
        if (line != NoLine && !_queueRoles[line].Contains(role))
        {
            _queueRoles[line].Add(role);
        }

        (pos, dir) = PlaceOf(role, line);
        return line != NoLine;
    }

    /// <summary>A role's present place, which moves up as those ahead leave.</summary>
    public void Queueing(Role role, out Vector3 pos, out Vector3 dir)
    {
        int line = LineOf(role);
        if (line == NoLine)
        {
            Log.Error("排队列里没有此角色， 却要继续排队");
        }

        (pos, dir) = PlaceOf(role, line);
    }

    public bool IsFirstInQueue(Role role) => LineOf(role) is var line and not NoLine && _queueRoles[line][0] == role;

    public bool IsInQueue(Role role) => LineOf(role) != NoLine;

    public void RemoveQueue(Role role)
    {
        if (LineOf(role) is var line and not NoLine)
        {
            _queueRoles[line].Remove(role);
        }
    }

    /// <summary>The built props that a role's line feeds.</summary>
    public List<PieceBehaviour> GetQueueWaitFor(Role role)
    {
        int line = LineOf(role);
        return line == NoLine ? [] : [.. _queueInfos[line].targetPieceIdxs.Select(slot => CurPieces[slot]).Where(piece => piece.IsBuilt)];
    }

    public bool isHaveQueueRole(PieceBehaviour piece)
    {
        for (int line = 0; line < _queueInfos.Count; line++)
        {
            if (Feeds(line, piece) && _queueRoles[line].Count > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Finds the lines that feed a prop of that id.</summary>
    public bool isHaveQueue(ItemID itemID, out List<QueueInfo> queueInfos)
    {
        queueInfos = [];
        foreach (QueueInfo line in _queueInfos)
        {
            if (FeedsId(line, itemID))
            {
                queueInfos.Add(line);
            }
        }

        return queueInfos.Count > 0;
    }

    /// <summary>The prop with more free places or, when neither has any, with more room to queue. A tie goes to the first.</summary>
    public PieceBehaviour GetHighPriorityPiece(bool isService, PieceBehaviour piece1, PieceBehaviour piece2)
    {
        (int free1, float score1) = RateAsTarget(isService, piece1);
        (int free2, float score2) = RateAsTarget(isService, piece2);
        bool isSecondBetter = free1 > 0 || free2 > 0 ? free2 > free1 : score2 > score1;
        return isSecondBetter ? piece2 : piece1;
    }

    private (int Free, float Score) RateAsTarget(bool isService, PieceBehaviour piece)
    {
        piece.GetIdlePoint(isService, out _, out int idle);
        int free = idle - piece.WishUsedRoleNum;
        if (isService || !piece.IsHaveInteractivePoint() || !IsUnstaffed(piece))
        {
            return (free, free + QueueCapacity(piece));
        }

        free = Math.Min(free, 0);
        return (free, free + (UnstaffedQueueShare * QueueCapacity(piece)));
    }

    private static bool IsUnstaffed(PieceBehaviour piece)
    {
        List<int> posts = piece.GetWorkPointIdxList();
        return posts.Count > 0 && !posts.Exists(post => piece.IsUsed(post, out _));
    }

    private void InitQueue()
    {
        foreach ((int index, SceneObject group) in QueuePointGroups.Index())
        {
            var line = new QueueInfo([], [], []);
            if (group.Children.Count >= 2)
            {
                LayOutPlaces(line, group.Children);
                foreach (string part in QueueToItemIdxStrs[index].Split(','))
                {
                    if (int.TryParse(part, out int slot))
                    {
                        line.targetPieceIdxs.Add(slot);
                    }
                }
            }

            _queueRoles.Add([]);
            _queueInfos.Add(line);
        }
    }

    private void LayOutPlaces(QueueInfo line, IReadOnlyList<SceneObject> waypoints)
    {
        Vector3 facing = default;
        for (int k = 1; k < waypoints.Count; k++)
        {
            (Vector3 from, Vector3 to) = (waypoints[k - 1].Position, waypoints[k].Position);
            facing = (from - to).Normalized();
            int places = (int)(Vector3.Distance(from, to) / QueueSpace);
            for (int place = 0; place < places; place++)
            {
                line.queuePosList.Add(from + ((to - from) * place / places));
                line.queueDirList.Add(facing);
            }
        }

        line.queuePosList.Add(waypoints[^1].Position);
        line.queueDirList.Add(facing);
    }

    /// <summary>The role's own line if it feeds the prop, else the first of the shortest that have room.</summary>
    private int ChooseLine(Role? role, PieceBehaviour piece)
    {
        int best = NoLine;
        for (int line = 0; line < _queueInfos.Count; line++)
        {
            if (!Feeds(line, piece))
            {
                continue;
            }

            if (role is not null && _queueRoles[line].Contains(role))
            {
                return line;
            }

            if (FreePlaces(line) > 0 && (best == NoLine || _queueRoles[line].Count < _queueRoles[best].Count))
            {
                best = line;
            }
        }

        return best;
    }

    private int LineOf(Role role)
    {
        for (int line = 0; line < _queueRoles.Count; line++)
        {
            if (_queueRoles[line].Contains(role))
            {
                return line;
            }
        }

        return NoLine;
    }

    private (Vector3 Position, Vector3 Facing) PlaceOf(Role role, int line)
    {
        if (line == NoLine)
        {
            return default;
        }

        int place = _queueRoles[line].IndexOf(role);
        return (_queueInfos[line].queuePosList[place], _queueInfos[line].queueDirList[place]);
    }

    private bool IsFed(PieceBehaviour piece)
    {
        for (int line = 0; line < _queueInfos.Count; line++)
        {
            if (Feeds(line, piece))
            {
                return true;
            }
        }

        return false;
    }

    private bool Feeds(int line, PieceBehaviour piece) => _queueInfos[line].targetPieceIdxs.Contains(CurPieces.IndexOf(piece));

    private bool FeedsId(QueueInfo line, ItemID itemID)
    {
        foreach (int slot in line.targetPieceIdxs)
        {
            if (slot < CurPieces.Count && CurPieces[slot].Id == itemID)
            {
                return true;
            }
        }

        return false;
    }

    private int FreePlaces(int line) => _queueInfos[line].queuePosList.Count - _queueRoles[line].Count;

    private int QueueCapacity(PieceBehaviour piece)
    {
        int places = 0;
        for (int line = 0; line < _queueInfos.Count; line++)
        {
            places += Feeds(line, piece) ? _queueInfos[line].queuePosList.Count : 0;
        }

        return places;
    }

    /// <summary>One queue line.</summary>
    /// <param name="queuePosList">Its places, the head first.</param>
    /// <param name="queueDirList">Which way one faces at each place.</param>
    /// <param name="targetPieceIdxs">The slots that it feeds.</param>
    public readonly record struct QueueInfo(List<Vector3> queuePosList, List<Vector3> queueDirList, List<int> targetPieceIdxs);
}
