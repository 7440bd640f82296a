namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The team's game is over.</summary>
public sealed class EndOfGameFlowCheck : CustomerConditional
{
    protected override bool Check(Customer customer) => GameArea.IsEndOfTeamGameFlow(customer.CurTeamId);
}
