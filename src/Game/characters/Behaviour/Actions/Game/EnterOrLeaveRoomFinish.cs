namespace GameFramework.BehaviorTrees.Actions;

/// <summary>
/// Reports that the customer has reached a point of its route, which may move its team on and let the next one in.
/// </summary>
public sealed class EnterOrLeaveRoomFinish : RoleActionBase
{
    protected override Outcome Tick()
    {
        if (Customer is not { } customer)
        {
            return Outcome.Failure;
        }

        customer.CurRoutePointIdx++;
        customer.IsEnteredRoom = true;
        customer.IsEnterFirstRoom = false;
        customer.IsGoingToNextRoom = false;
        if (GameArea.IsReachedLastPathPoint(customer))
        {
            MoveOnIfDone(customer.CurTeamId);
        }

        GameArea.CheckNextTeamEnterRoom(customer.CurTeamId);
        return Outcome.Success;
    }
}
