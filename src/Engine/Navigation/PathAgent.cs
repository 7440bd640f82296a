namespace HauntedPark.Engine.Navigation;

/// <summary>Walks its object to a destination over the graph in use, or straight there when none is loaded.</summary>
public class PathAgent : Component
{
    private const float TurnDegreesPerSecond = 720;

    /// <summary>The share of its speed at which a walker steps aside.</summary>
    private const float SidestepShare = 0.7f;

    /// <summary>Within this distance of a corner a walker cuts it if it can, and gives way less so as not to circle it.</summary>
    private const float CornerZone = 1;

    /// <summary>Moved further than this by somebody else, a walker looks for its way again.</summary>
    private const float Displacement = 0.25f;

    private static readonly Vector3 Nowhere = new(float.PositiveInfinity);
    private static readonly List<PathAgent> Agents = [];

    private readonly List<Vector3> _corners = [];
    private Avoidance? _avoidance;
    private int _nextCorner;
    private int _groundVersion;
    private Vector3 _lastPosition;

    static PathAgent() => World.On(Phase.Agents, StepAll);

    /// <summary>Infinitely far until one is set. Follow a change with <see cref="SearchPath"/>.</summary>
    public Vector3 Destination { get; set; } = Nowhere;

    public bool HasDestination => float.IsFinite(Destination.X);

    /// <summary>True from a search until the arrival, also while the walker may not move or cannot get any nearer.</summary>
    public bool IsUnderway { get; private set; }

    public bool CanMove { get; set; } = true;

    public float MaxSpeed { get; set; } = 2;

    public float Radius { get; set; } = 0.2f;

    public float EndReachedDistance { get; set; } = 0.02f;

    /// <summary>One bit for each tag that the walker may step on; see <see cref="NavTags"/>.</summary>
    public int TraversableTags
    {
        get;
        set
        {
            field = value;
            _groundVersion = -1;
        }
    } = NavTags.All;

    /// <summary>Over the ground, in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Finds the way at once. A destination on which something has been built moves to the nearest free place.</summary>
    public void SearchPath()
    {
        if (!HasDestination)
        {
            return;
        }

        IsUnderway = true;
        _nextCorner = 0;
        _groundVersion = Pathfinder.Version;
        _lastPosition = Object.Position.Flat();
        if (Pathfinder.Graph is { } graph)
        {
            Destination = graph.Nearest(Destination);
            graph.FindPath(_lastPosition, Destination, _corners, TraversableTags);
        }
        else
        {
            _corners.Clear();
            _corners.Add(Destination.Flat());
        }
    }

    /// <summary>Counts the walk as done, wherever the walker is.</summary>
    public void EndWalk()
    {
        IsUnderway = false;
        OnTargetReached();
    }

    protected override void OnWake() => _avoidance = Object.Get<Avoidance>();

    protected override void OnEnable() => Agents.Add(this);

    protected override void OnDisable()
    {
        Agents.Remove(this);
        Destination = Nowhere;
        IsUnderway = false;
        Velocity = Vector3.Zero;
    }

    protected virtual void OnTargetReached()
    {
    }

    /// <summary>One frame of walking. Runs only while the walker is underway and may move.</summary>
    protected virtual void Move(float seconds)
    {
        Vector3 start = Object.Position.Flat();
        if (_groundVersion != Pathfinder.Version || Vector3.Distance(start, _lastPosition) > Displacement)
        {
            SearchPath();
        }

        Vector3 position = Sidestep(Advance(start, MaxSpeed * seconds), MaxSpeed * SidestepShare * seconds);
        Velocity = (position - start) / seconds;
        Object.Position = _lastPosition = position;
        if (Vector3.Distance(position, Destination.Flat()) <= EndReachedDistance)
        {
            EndWalk();
        }
        else if (position != start)
        {
            Object.Rotation = Rotations.TurnTowards(Object.Rotation, Rotations.Look(Velocity), TurnDegreesPerSecond * seconds);
        }
    }

    private static void StepAll()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        Avoidance.Survey();

        // Backwards: an arrival may switch its own agent off.
        for (int i = Agents.Count - 1; i >= 0; i--)
        {
            PathAgent agent = Agents[i];
            if (agent.CanMove && agent.IsUnderway)
            {
                Guard.Run(agent, static walker => walker.Move(Time.Delta));
            }
            else
            {
                agent.Velocity = Vector3.Zero;
            }
        }
    }

    private Vector3 Advance(Vector3 position, float distance)
    {
        while (_nextCorner < _corners.Count)
        {
            Vector3 way = _corners[_nextCorner] - position;
            float length = way.Length();
            if (length <= distance)
            {
                distance -= length;
                position = _corners[_nextCorner];
            }
            else if (length > CornerZone || !Sees(position, _nextCorner + 1))
            {
                return position + way * (distance / length);
            }

            _nextCorner++;
        }

        return position;
    }

    private Vector3 Sidestep(Vector3 position, float distance)
    {
        if (_avoidance is not { IsActiveAndEnabled: true } || _nextCorner >= _corners.Count)
        {
            return position;
        }

        Vector3 way = _corners[_nextCorner] - position;
        Vector3 push = _avoidance.Push(way.Normalized());
        Vector3 aside = position + push * distance * Math.Min(1, way.Length() / CornerZone);
        return push != Vector3.Zero && Sees(aside, _nextCorner) ? aside : position;
    }

    private bool Sees(Vector3 position, int corner) =>
        corner < _corners.Count && (Pathfinder.Graph?.IsClear(position, _corners[corner], TraversableTags) ?? true);
}
