namespace HauntedPark.Engine;

/// <summary>A kind of component that the renderer must find. It keeps the list of those that are enabled and active.</summary>
public abstract class Drawable<TSelf> : Component
    where TSelf : Drawable<TSelf>
{
    private static readonly List<TSelf> Listed = [];
    private int _place = -1;

    /// <summary>Those that are shown now, in no particular order.</summary>
    public static IReadOnlyList<TSelf> Active => Listed;

    protected override void OnEnable()
    {
        _place = Listed.Count;
        Listed.Add((TSelf)this);
    }

    protected override void OnDisable()
    {
        TSelf last = Listed[^1];
        Listed[_place] = last;
        last._place = _place;
        Listed.RemoveAt(Listed.Count - 1);
        _place = -1;
    }
}
