namespace GameFramework.BehaviorTrees.Actions;

/// <summary>The customer is out of the game area and out of its team, and has played.</summary>
public sealed class LeaveGameAreaFinish : RoleActionBase
{
    protected override void Begin()
    {
        if (Customer is { } customer)
        {
            customer.IsInGameArea = false;
            customer.IsCompletePlaying = true;
            customer.TargetRoomId = RoomID.Default;
            customer.TargetItem = null;
            GameArea.RemoveTeamMember(customer);
        }
    }
}
