namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>
/// The customer has had a fright, or a team mate runs past it in fear. Each runner passes some of its scare on, once.
/// </summary>
public sealed class InfectScareCheck : CustomerConditional
{
    private const float InfectedShare = 0.2f;

    protected override bool Check(Customer customer)
    {
        if (customer.Is(CustomerState.InterruptingAct))
        {
            return true;
        }

        if (customer.Is(CustomerState.FearRun) || FindRunnerNear(customer) is not { } runner)
        {
            return false;
        }

        if (!runner.InfectedCustomerIds.Contains(customer.SingleID))
        {
            customer.GetScared(Global.Round(runner.LastDamage * InfectedShare, 1), true, false);
            runner.InfectedCustomerIds.Add(customer.SingleID);
        }

        return true;
    }

    private static Customer? FindRunnerNear(Customer customer)
    {
        foreach (Customer mate in GameArea.GetTeamMembers(customer.CurTeamId))
        {
            if (mate.Is(CustomerState.FearRun)
                && GameTools.InBall(mate.Object.Position, mate.ProData.TriggerRange, customer.Object.Position))
            {
                return mate;
            }
        }

        return null;
    }
}
