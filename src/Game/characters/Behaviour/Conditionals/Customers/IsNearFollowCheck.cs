namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The customer has caught up with the team mate that it follows.</summary>
public sealed class IsNearFollowCheck : CustomerConditional
{
    private const float NearDistance = 0.5f;

    protected override bool Check(Customer customer) =>
        customer.FollowingCustomer is { } leader
        && !leader.Is(CustomerState.Lying)
        && Vector3.Distance(leader.Object.Position, customer.Object.Position) < NearDistance;
}
