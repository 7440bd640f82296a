namespace GameFramework.BehaviorTrees.Composites;

/// <summary>
/// Runs its children in order until one fails. Its conditionals abort nothing while the character is using a prop.
/// </summary>
public sealed class ConditionSequence(params TreeTask[] children) : RoleComposite(children)
{
    protected override bool AcceptsAbort => roleBCtrl?.IsCanAbort ?? true;

    protected override bool CanRunChild => currentChildIndex < Children.Count && executionStatus != Outcome.Failure;

    protected override void OnChildFinished(Outcome outcome) =>
        (currentChildIndex, executionStatus) = (currentChildIndex + 1, outcome);
}
