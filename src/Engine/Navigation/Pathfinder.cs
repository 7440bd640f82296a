namespace HauntedPark.Engine.Navigation;

/// <summary>Holds the graph in use and the cuts that stand on it. The cuts outlive a change of graph.</summary>
public static class Pathfinder
{
    private static readonly List<NavCut> Cuts = [];
    private static NavGraph? _graph;
    private static bool _areCutsStale;

    /// <summary>The graph in use, with every enabled cut applied; none before the first is loaded.</summary>
    public static NavGraph? Graph
    {
        get
        {
            if (_areCutsStale && _graph is not null)
            {
                _areCutsStale = false;
                _graph.SetCuts(Cuts.Select(cut => cut.Area));
            }

            return _graph;
        }
    }

    /// <summary>Grows whenever the ground changes, which tells the walkers to look for their ways again.</summary>
    internal static int Version { get; private set; }

    public static void Load(NavGraph graph)
    {
        _graph = graph;
        ForceUpdate();
    }

    /// <summary>Takes note of cuts that have moved. Switching one on or off needs no call.</summary>
    public static void ForceUpdate()
    {
        _areCutsStale = true;
        Version++;
    }

    /// <summary>The nearest place to stand on the graph of that name; the point itself when another or none is loaded.</summary>
    public static Vector3 Nearest(string graphName, Vector3 point) =>
        Graph is { } graph && graph.Name == graphName ? graph.Nearest(point) : point;

    internal static void Add(NavCut cut)
    {
        Cuts.Add(cut);
        ForceUpdate();
    }

    internal static void Remove(NavCut cut)
    {
        Cuts.Remove(cut);
        ForceUpdate();
    }
}
