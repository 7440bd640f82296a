namespace GameFramework.BehaviorTrees.Composites;

/// <summary>Runs its first child when a shared bool is true, and its second when it is false.</summary>
public sealed class BoolSelector(params TreeTask[] children) : RoleComposite(children)
{
    public required Shared<bool> CompareBool;

    protected override int MaxChildren => 2;

    protected override bool CanRunChild => currentChildIndex < Children.Count && currentChildIndex == SelectedChild;

    private int SelectedChild => CompareBool.Value ? 0 : 1;

    protected override void OnStart()
    {
        base.OnStart();
        currentChildIndex = SelectedChild;
    }

    protected override void OnChildFinished(Outcome outcome) => (currentChildIndex, executionStatus) = (-1, outcome);
}
