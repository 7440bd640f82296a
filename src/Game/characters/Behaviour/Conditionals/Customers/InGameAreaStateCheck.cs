namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The customer has at least one of some state flags.</summary>
public sealed class InGameAreaStateCheck : CustomerConditional
{
    public CustomerState InGameAreaState;

    protected override bool Check(Customer customer) => customer.Is(InGameAreaState);
}
