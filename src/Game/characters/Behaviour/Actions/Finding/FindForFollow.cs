/*
 * Keeps a customer's leader current and aims the customer at it. An existing leader is kept from
 * tick to tick, even if a calmer mate appears, until it is lying; only then is the team searched
 * again.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>
/// Finds the calmest team mate for a terrified customer to cling to. With nobody left, it must go on by itself.
/// </summary>
public sealed class FindForFollow : RoleActionBase
{
    private const CustomerState UnfitToLead = CustomerState.ScaredStand | CustomerState.Lying | CustomerState.ScaredFollow;

    protected override Outcome Tick()
    {
        if (Customer is not { } customer)
        {
            return Outcome.Failure;
        }

        // With no leader the comparison yields null, which also differs from false, so this covers
        // both a missing and a lying leader.
        if (customer.FollowingCustomer?.Is(CustomerState.Lying) != false)
        {
            customer.FollowingCustomer = FindCalmest(customer);
        }

        if (customer.FollowingCustomer is not { } leader)
        {
            customer.IsCanInteractive = true;
            return Outcome.Failure;
        }

        roleBCtrl.SetTargetPos(leader.Object.Position);
        return Outcome.Success;
    }

    private static Customer? FindCalmest(Customer follower)
    {
        Customer? calmest = null;
        // Only a mate strictly below this limit can be chosen: with a limit of 100 and mates at
        // 100, 60 and 40, the last one wins.
        float lowestScare = GameArea.GetMaxHpUpLimit(follower.CurTeamId);
        foreach (Customer mate in GameArea.GetTeamMembers(follower.CurTeamId))
        {
            if (mate != follower && !mate.Is(UnfitToLead) && mate.ProData.CurHP.Data < lowestScare)
            {
                (calmest, lowestScare) = (mate, mate.ProData.CurHP.Data);
            }
        }

        return calmest;
    }
}
