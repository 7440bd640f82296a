namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The team has solved every puzzle of its room.</summary>
public sealed class EndOfCurRoomCheck : CustomerConditional
{
    protected override bool Check(Customer customer) => GameArea.IsEndOfCurRoom(customer.CurTeamId);
}
