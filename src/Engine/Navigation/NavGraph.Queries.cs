namespace HauntedPark.Engine.Navigation;

public sealed partial class NavGraph
{
    /// <summary>How far inside a cell a snapped point lies, so that rounding cannot put it in the neighbour.</summary>
    private const float SnapInset = 0.05f;

    /// <summary>
    /// The point itself at ground level when one can stand there, else the nearest place where one can. From inside a
    /// cut that is never the far side of a wall, however thin.
    /// </summary>
    public Vector3 Nearest(Vector3 point)
    {
        point = point.Flat();
        if (IsWalkable(point))
        {
            return point;
        }

        int floor = NearestCell(point, walkableOnly: false);
        int cell = floor == NoCell ? NoCell : NearestWalkableOverFloor(point, floor);
        if (cell == NoCell)
        {
            cell = NearestCell(point, walkableOnly: true);
        }

        return cell == NoCell ? point : ClosestIn(cell, point);
    }

    /// <summary>Whether the straight line between two points stays on ground that the mask allows.</summary>
    public bool IsClear(Vector3 from, Vector3 to, int tagMask = NavTags.All)
    {
        if (!IsWalkable(from, tagMask) || !IsWalkable(to, tagMask))
        {
            return false;
        }

        Vector3 line = to - from;
        Vector3 offset = from - CentreOf(CellAt(from));
        int columnsLeft = Math.Abs(ColumnAt(to.X) - ColumnAt(from.X));
        int rowsLeft = Math.Abs(RowAt(to.Z) - RowAt(from.Z));
        int columnStep = Math.Sign(line.X);
        int rowStep = Math.Sign(line.Z);

        // The shares of the line after which it crosses into the next column and the next row.
        float nextColumn = (CellSize / 2 - offset.X * columnStep) / MathF.Abs(line.X);
        float nextRow = (CellSize / 2 - offset.Z * rowStep) / MathF.Abs(line.Z);
        for (int cell = CellAt(from); columnsLeft + rowsLeft > 0;)
        {
            if (rowsLeft == 0 || (columnsLeft > 0 && nextColumn < nextRow))
            {
                cell += columnStep;
                nextColumn += CellSize / MathF.Abs(line.X);
                columnsLeft--;
            }
            else
            {
                cell += rowStep * _columns;
                nextRow += CellSize / MathF.Abs(line.Z);
                rowsLeft--;
            }

            if ((_ground[cell] & tagMask) == 0)
            {
                return false;
            }
        }

        return true;
    }

    private Vector3 ClosestIn(int cell, Vector3 point)
    {
        var half = new Vector3(CellSize / 2 - SnapInset, 0, CellSize / 2 - SnapInset);
        return Vector3.Clamp(point, CentreOf(cell) - half, CentreOf(cell) + half);
    }

    private float DistanceTo(int cell, Vector3 point) => Vector3.Distance(ClosestIn(cell, point), point);

    /// <summary>Looks at ever larger squares around the point, as the crow flies.</summary>
    private int NearestCell(Vector3 point, bool walkableOnly)
    {
        (int column, int row) = (ColumnAt(point.X), RowAt(point.Z));
        (int Cell, float Distance) best = (NoCell, float.MaxValue);
        for (int ring = 0; ring < Math.Max(_columns, _rows) && (ring - 1) * CellSize < best.Distance; ring++)
        {
            for (int z = Math.Max(0, row - ring); z <= Math.Min(_rows - 1, row + ring); z++)
            {
                int stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (int x = column - ring; x <= column + ring; x += stride)
                {
                    int cell = z * _columns + x;
                    bool fits = x >= 0 && x < _columns && (walkableOnly ? _ground[cell] != 0 : _isFloor[cell]);
                    if (fits && DistanceTo(cell, point) < best.Distance)
                    {
                        best = (cell, DistanceTo(cell, point));
                    }
                }
            }
        }

        return best.Cell;
    }

    /// <summary>Spreads from a floor cell under the cuts, but not through walls, nearest cells first.</summary>
    private int NearestWalkableOverFloor(Vector3 point, int start)
    {
        BeginVisit(start);
        while (_frontier.TryDequeue(out int cell, out _))
        {
            if (_ground[cell] != 0)
            {
                return cell;
            }

            foreach (int step in _sideSteps)
            {
                if (_isFloor[cell + step] && TryVisit(cell + step))
                {
                    _frontier.Enqueue(cell + step, DistanceTo(cell + step, point));
                }
            }
        }

        return NoCell;
    }
}
