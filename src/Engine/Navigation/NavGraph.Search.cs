namespace HauntedPark.Engine.Navigation;

// Every search shares the buffers below and tells its own marks by the number of its visit, so none allocates or clears.
public sealed partial class NavGraph
{
    private const float Diagonal = 1.4142f;

    /// <summary>
    /// Leans the search towards its goal: far fewer cells are tried, and smoothing takes out the slight detours.
    /// </summary>
    private const float Eagerness = 1.15f;

    /// <summary>The cost of a cell whose cheapest way is settled.</summary>
    private const float Settled = -1;

    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<int> _trail = [];
    private readonly int[] _visits;
    private readonly float[] _costs;
    private readonly int[] _cameFrom;
    private int _visit;

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to walk to, one after another. Both ends are snapped to walkable
    /// ground. One who starts on ground that the mask forbids may walk off it.
    /// </summary>
    /// <returns>False when the way ends short of the goal, as near to it as the mask allows.</returns>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, int tagMask = NavTags.All)
    {
        corners.Clear();
        Vector3 start = Nearest(from);
        Vector3 goal = Nearest(to);
        if (!IsWalkable(start))
        {
            return false;
        }

        if (start != from.Flat())
        {
            corners.Add(start);
        }

        if (IsClear(start, goal, tagMask))
        {
            corners.Add(goal);
            return true;
        }

        int last = Search(CellAt(start), CellAt(goal), tagMask);
        bool isComplete = last == CellAt(goal);
        Smooth(start, last, isComplete ? goal : CentreOf(last), corners, tagMask);
        return isComplete;
    }

    private void BeginVisit(int start)
    {
        _visits[start] = ++_visit;
        _trail.Clear();
        _trail.Add(start);
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
    }

    private bool TryVisit(int cell)
    {
        bool isNew = _visits[cell] != _visit;
        _visits[cell] = _visit;
        return isNew;
    }

    /// <summary>A*: gives the goal, or the cell nearest to it that can be reached.</summary>
    private int Search(int start, int goal, int tagMask)
    {
        BeginVisit(start);
        _costs[start] = 0;
        _cameFrom[start] = NoCell;
        (int Cell, float Estimate) nearest = (start, float.MaxValue);
        while (nearest.Cell != goal && _frontier.TryDequeue(out int cell, out float priority))
        {
            float cost = _costs[cell];
            if (cost == Settled)
            {
                continue;
            }

            _costs[cell] = Settled;
            bool isAllowed = (_ground[cell] & tagMask) != 0;
            if (cell == goal || (cell != start && isAllowed && priority - cost < nearest.Estimate))
            {
                nearest = (cell, priority - cost);
            }

            int mask = tagMask | _ground[cell];
            for (int side = 0; side < _sideSteps.Length; side++)
            {
                int ahead = cell + _sideSteps[side];
                if ((_ground[ahead] & mask) == 0)
                {
                    continue;
                }

                Offer(ahead, cell, cost + 1, goal);
                int turn = _sideSteps[(side + 1) % _sideSteps.Length];
                if ((_ground[cell + turn] & mask) != 0 && (_ground[ahead + turn] & mask) != 0)
                {
                    Offer(ahead + turn, cell, cost + Diagonal, goal);
                }
            }
        }

        return nearest.Cell;
    }

    private void Offer(int cell, int from, float cost, int goal)
    {
        if (!TryVisit(cell) && _costs[cell] <= cost)
        {
            return;
        }

        _costs[cell] = cost;
        _cameFrom[cell] = from;
        int columns = Math.Abs(cell % _columns - goal % _columns);
        int rows = Math.Abs(cell / _columns - goal / _columns);
        float estimate = Math.Max(columns, rows) + (Diagonal - 1) * Math.Min(columns, rows);
        _frontier.Enqueue(cell, cost + Eagerness * estimate);
    }

    /// <summary>Keeps only those cells of the way found behind which the next one is out of sight.</summary>
    private void Smooth(Vector3 start, int last, Vector3 end, List<Vector3> corners, int tagMask)
    {
        _trail.Clear();
        for (int cell = last; cell != NoCell; cell = _cameFrom[cell])
        {
            _trail.Add(cell);
        }

        Vector3 anchor = start;
        for (int i = _trail.Count - 1; i >= 0; i--)
        {
            Vector3 next = i > 0 ? CentreOf(_trail[i - 1]) : end;
            if (!IsClear(anchor, next, tagMask | _ground[CellAt(anchor)]))
            {
                anchor = CentreOf(_trail[i]);
                corners.Add(anchor);
            }
        }

        corners.Add(end);
    }
}
