namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The customer has entered its room.</summary>
public sealed class IsInRoomCheck : CustomerConditional
{
    protected override bool Check(Customer customer) => customer.IsEnteredRoom;
}
