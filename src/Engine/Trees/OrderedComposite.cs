namespace HauntedPark.Engine.Trees;

/// <summary>Runs its children in order until one gives the answer that ends it.</summary>
public abstract class OrderedComposite(Outcome endsOn, TreeTask[] children) : CompositeTask(children)
{
    private int _next;
    private Outcome _last;

    protected override int NextChild => _next;

    protected override bool CanRunChild => _next < Children.Count && _last != endsOn;

    protected override void OnChildFinished(Outcome outcome) => (_next, _last) = (_next + 1, outcome);

    protected override void OnAbortTo(int childIndex) => (_next, _last) = (childIndex, Outcome.Inactive);

    protected override void OnEnd() => OnAbortTo(0);
}
