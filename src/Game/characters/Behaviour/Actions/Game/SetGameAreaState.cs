/*
 * Changes a customer's state flags within one tick and applies the side effects tied to certain
 * states. Setting tests whether Lying is among the configured flags, while removing compares the
 * whole value, so a combination of flags gets no extra clean-up.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Sets or clears state flags of a customer. Lying down starts its wait for a revive.</summary>
public sealed class SetGameAreaState : RoleActionBase
{
    private const CustomerState Reactions =
        CustomerState.Scared | CustomerState.ScaredSit | CustomerState.FearRun | CustomerState.Cheer;

    public CustomerState InGameAreaState;
    public bool IsRemove;

    protected override Outcome Tick()
    {
        if (Customer is not { } customer)
        {
            return Outcome.Failure;
        }

        if (IsRemove)
        {
            Remove(customer);
            return Outcome.Success;
        }

        customer.InGameAreaState |= InGameAreaState;
        if (InGameAreaState.HasFlag(CustomerState.Lying))
        {
            customer.StartWaitForRevive();
        }

        return Outcome.Success;
    }

    private void Remove(Customer customer)
    {
        customer.InGameAreaState &= ~InGameAreaState;
        // The end of a fear run also forgets the damage and the infected customers recorded with
        // it.
        if (InGameAreaState == CustomerState.FearRun)
        {
            customer.LastDamage = 0;
            customer.InfectedCustomerIds.Clear();
        }
        else if (InGameAreaState == CustomerState.InterruptingAct)
        {
            // Clearing InterruptingAct also drops the four reactions, even though they are not in
            // the configured value.
            customer.InGameAreaState &= ~Reactions;
        }
    }
}
