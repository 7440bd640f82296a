namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Aims at the customer's next point on the route through its team's room.</summary>
public sealed class FindEnterOrLeaveRoomPos : RoleActionBase
{
    protected override Outcome Tick()
    {
        if (Customer is not { } customer
            || GameArea.GetCurRoomInfo(customer.CurTeamId)?.routes.ElementAtOrDefault(customer.CurRoutePointIdx) is not { } point)
        {
            return Outcome.Failure;
        }

        roleBCtrl.SetTargetPos(point.Position);
        return Outcome.Success;
    }
}
