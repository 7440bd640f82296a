namespace HauntedPark.Engine.Navigation;

/// <summary>
/// Numbers the kinds of ground. A name keeps its number in every graph, so a walker's mask outlives a change of graph.
/// </summary>
public static class NavTags
{
    public const string Plain = "Plain Ground";

    /// <summary>The mask that allows every kind of ground.</summary>
    public const int All = ~0;

    private static readonly List<string> Names = [Plain];

    /// <summary>The tag's bit in a mask. A graph may be made on another thread while the frame's thread asks.</summary>
    public static int IndexOf(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
            {
                Names.Add(name);
            }

            return Names.IndexOf(name);
        }
    }
}
