namespace GameFramework.BehaviorTrees.Actions;

/// <summary>After a use in the game area: a puzzle cheers the whole team, a scare frightens those near it.</summary>
public sealed class CompleteInteraction : RoleActionBase
{
    protected override Outcome Tick()
    {
        if (roleBCtrl.GetTargetItem() is not { } item || Customer is not { } customer || !item.IsGameAreaItem())
        {
            return Outcome.Failure;
        }

        int teamId = customer.CurTeamId;
        List<Customer> team = GameArea.GetTeamMembers(teamId);
        foreach (Customer member in team)
        {
            if (!member.IsDown && (item.ItemType == ItemType.JieMi || IsNear(member, item)))
            {
                member.CompleteGameAreaInteractionItem(item);
            }
        }

        // A prop that was rebuilt during the game plays no closing effect, and would be offered again and again.
        item.IsTrigger = true;
        GameArea.CompleteRiddleItem(item, teamId);
        roleBCtrl.RemoveCurTargetItem();
        if (GameArea.HasOneReachedLastPathPoint(teamId))
        {
            MoveOnIfDone(teamId);
        }

        if (team.Count <= 1)
        {
            GameArea.CheckNextTeamEnterRoom(teamId);
        }

        return Outcome.Success;
    }

    private static bool IsNear(Customer member, PieceBehaviour item)
    {
        item.GetIdlePoint(false, out PieceBehaviour.EventPointConfig? point, out _);
        return point is not null
            && GameTools.InCircle(point.pointTrans.Position.OnGround(), point.range, member.Object.Position.OnGround());
    }
}
