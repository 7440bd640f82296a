namespace HauntedPark.Engine.Navigation;

/// <summary>
/// Where one can walk: a grid of half-metre cells on the ground. It starts with no floor; a map opens its floors and then
/// blocks its walls. Only the largest connected area counts, so nobody is ever sent into a gap behind the furniture.
/// </summary>
public sealed partial class NavGraph
{
    public const float CellSize = 0.5f;

    private const int NoCell = -1;

    /// <summary>An obstacle takes every cell that it reaches into, but not one whose edge it only touches.</summary>
    private const float ObstacleMargin = CellSize / 2 - 0.01f;

    private readonly Vector3 _origin;
    private readonly int _columns;
    private readonly int _rows;
    private readonly int[] _sideSteps;
    private readonly bool[] _isFloor;
    private readonly byte[] _tags;

    /// <summary>The bit of each cell's tag, or zero where nobody can walk.</summary>
    private readonly int[] _ground;

    private readonly List<NavBox> _cuts = [];
    private bool _isStale = true;

    /// <param name="name">What queries ask for it by.</param>
    /// <param name="min">The corner of the covered ground with the lowest x and z.</param>
    /// <param name="max">The opposite corner.</param>
    public NavGraph(string name, Vector3 min, Vector3 max)
    {
        Name = name;

        // A rim of cells that are never floor spares every search its bounds checks.
        _origin = min.Flat() - new Vector3(CellSize, 0, CellSize);
        _columns = (int)MathF.Ceiling((max.X - min.X) / CellSize) + 2;
        _rows = (int)MathF.Ceiling((max.Z - min.Z) / CellSize) + 2;
        _sideSteps = [1, _columns, -1, -_columns];

        int count = _columns * _rows;
        _isFloor = new bool[count];
        _tags = new byte[count];
        _ground = new int[count];
        _visits = new int[count];
        _costs = new float[count];
        _cameFrom = new int[count];
    }

    public string Name { get; }

    /// <summary>Makes floor of the cells whose centres lie in the area.</summary>
    public void Open(NavBox area, string tag = NavTags.Plain)
    {
        foreach (int cell in CellsIn(area, 0))
        {
            _isFloor[cell] = true;
        }

        Tag(area, tag);
    }

    /// <summary>Takes the floor from every cell that a wall or a fixture reaches into.</summary>
    public void Block(NavBox area)
    {
        foreach (int cell in CellsIn(area, ObstacleMargin))
        {
            _isFloor[cell] = false;
        }

        _isStale = true;
    }

    public void Tag(NavBox area, string tag)
    {
        byte index = (byte)NavTags.IndexOf(tag);
        foreach (int cell in CellsIn(area, 0))
        {
            _tags[cell] = index;
        }

        _isStale = true;
    }

    /// <summary>Replaces the obstacles that stand on the floor.</summary>
    public void SetCuts(IEnumerable<NavBox> cuts)
    {
        _cuts.Clear();
        _cuts.AddRange(cuts);
        _isStale = true;
    }

    /// <summary>False in a wall and off the map; true under a cut.</summary>
    public bool IsFloor(Vector3 point) => Covers(point) && _isFloor[CellAt(point)];

    public bool IsWalkable(Vector3 point, int tagMask = NavTags.All)
    {
        Refresh();
        return Covers(point) && (_ground[CellAt(point)] & tagMask) != 0;
    }

    public bool HasTag(Vector3 point, string tag) => IsFloor(point) && _tags[CellAt(point)] == NavTags.IndexOf(tag);

    private bool Covers(Vector3 point)
    {
        Vector3 cells = (point - _origin) / CellSize;
        return cells.X >= 1 && cells.Z >= 1 && cells.X < _columns - 1 && cells.Z < _rows - 1;
    }

    private int ColumnAt(float x) => (int)Math.Clamp((x - _origin.X) / CellSize, 1, _columns - 2);

    private int RowAt(float z) => (int)Math.Clamp((z - _origin.Z) / CellSize, 1, _rows - 2);

    /// <summary>The cell under a point, or the nearest one for a point outside the grid.</summary>
    private int CellAt(Vector3 point) => RowAt(point.Z) * _columns + ColumnAt(point.X);

    private Vector3 CentreOf(int cell) => _origin + new Vector3(cell % _columns + 0.5f, 0, cell / _columns + 0.5f) * CellSize;

    private IEnumerable<int> CellsIn(NavBox area, float margin)
    {
        float reach = area.Reach + CellSize;
        for (int row = RowAt(area.Centre.Z - reach); row <= RowAt(area.Centre.Z + reach); row++)
        {
            for (int column = ColumnAt(area.Centre.X - reach); column <= ColumnAt(area.Centre.X + reach); column++)
            {
                int cell = row * _columns + column;
                if (area.Contains(CentreOf(cell), margin))
                {
                    yield return cell;
                }
            }
        }
    }

    private void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        _isStale = false;
        for (int cell = 0; cell < _ground.Length; cell++)
        {
            _ground[cell] = _isFloor[cell] ? 1 << _tags[cell] : 0;
        }

        foreach (NavBox cut in _cuts)
        {
            foreach (int cell in CellsIn(cut, ObstacleMargin))
            {
                _ground[cell] = 0;
            }
        }

        KeepLargestArea();
    }

    private void KeepLargestArea()
    {
        int before = _visit;
        (int Size, int Visit) largest = (0, 0);
        for (int cell = 0; cell < _ground.Length; cell++)
        {
            if (_ground[cell] != 0 && _visits[cell] <= before)
            {
                int size = Flood(cell);
                largest = size > largest.Size ? (size, _visit) : largest;
            }
        }

        for (int cell = 0; cell < _ground.Length; cell++)
        {
            if (_visits[cell] != largest.Visit)
            {
                _ground[cell] = 0;
            }
        }
    }

    /// <summary>Marks the cells connected to a cell with a new visit, and counts them.</summary>
    private int Flood(int start)
    {
        BeginVisit(start);
        for (int i = 0; i < _trail.Count; i++)
        {
            foreach (int step in _sideSteps)
            {
                int next = _trail[i] + step;
                if (_ground[next] != 0 && TryVisit(next))
                {
                    _trail.Add(next);
                }
            }
        }

        return _trail.Count;
    }
}
