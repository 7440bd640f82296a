namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>Only the last point of the room's route is left to the customer.</summary>
public sealed class IsFinishRouteCheck : CustomerConditional
{
    protected override bool Check(Customer customer) =>
        GameArea.GetCurRoomInfo(customer.CurTeamId)?.routes.Count == customer.CurRoutePointIdx + 1;
}
