namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>
/// The customer holds a prop of its room, or takes one now: one that it notices or, at the end of the route, any that is left.
/// </summary>
public sealed class FindInteractiveItemCheck : CustomerConditional
{
    protected override bool Check(Customer customer)
    {
        if (customer.TargetItem is null)
        {
            if (FindProp(customer) is not { } prop)
            {
                return false;
            }

            prop.IsAssigned = true;
            roleBCtrl.SetTargetPiece(prop, true);
        }

        customer.IsGoingToNextRoom = false;
        return true;
    }

    private static PieceBehaviour? FindProp(Customer customer)
    {
        if (GameArea.GetCurRoomInfo(customer.CurTeamId) is not { } room)
        {
            return null;
        }

        bool isAlone = GameArea.GetTeamMembers(customer.CurTeamId).Count <= 1;
        PieceBehaviour? found = null;
        foreach (PieceBehaviour prop in room.interactiveItem)
        {
            if (prop.IsTrigger || prop.Level == 0)
            {
                continue;
            }

            // Nobody is left to finish what team mates had reserved.
            if (isAlone)
            {
                customer.IsCanInteractive = true;
                prop.IsAssigned = false;
                prop.ClearUsePointRoles();
            }

            if (found is null && customer.IsCanInteractive && !prop.IsAssigned
                && (GameArea.IsReachedLastPathPoint(customer) || Notices(customer, prop)))
            {
                found = prop;
            }
        }

        return found;
    }

    private static bool Notices(Customer customer, PieceBehaviour prop) =>
        prop.GetIdlePoint(false, out PieceBehaviour.EventPointConfig? point, out _)
        && GameTools.IsTwoCirclesIntersect(
            point!.pointTrans.Position.OnGround(), point.range, customer.Object.Position.OnGround(),
                customer.ProData.TriggerRange);
}
