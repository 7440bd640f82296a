namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>A question about a customer. For any other character the answer is no.</summary>
public abstract class CustomerConditional : RoleConditionalBase
{
    protected abstract bool Check(Customer customer);

    protected sealed override bool Check() => roleBCtrl.GetCustomer() is { } customer && Check(customer);
}
