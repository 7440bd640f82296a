namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The customer is chosen to play, and the game area's queue is open.</summary>
public sealed class IsCanGoToGame : CustomerConditional
{
    protected override bool Check(Customer customer) => GameArea.IsCanQueue && RoleUtils.SelectedCustomerList.Contains(customer);
}
