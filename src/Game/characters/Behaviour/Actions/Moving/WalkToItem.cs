namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Reserves a free use point of the target prop, walks there and turns to face the prop.</summary>
public sealed class WalkToItem : WalkingAction
{
    /// <summary>Neither reserves the point nor leaves the line.</summary>
    public bool JustWalk;

    private bool _isSeekTarget;

    protected override void Begin()
    {
        FillInDefaults();
        UseOwnStyle(unlessCreeping: Customer?.Is(CustomerState.FearRun) == false);
        _isSeekTarget = roleBCtrl.SeekTargetItemLocationInfo();
        if (!_isSeekTarget)
        {
            return;
        }

        PlayStyle(roleBCtrl.GetRandomActionID(roleBCtrl.EventPointConfig!.walkActionIDStr));
        roleBCtrl.Move();
        if (!JustWalk)
        {
            roleBCtrl.PrepareUseItem();
            roleBCtrl.EndQueue();
        }

        ArriveAndTurn();
    }

    protected override Outcome Tick()
    {
        if (!_isSeekTarget)
        {
            roleBCtrl.PlayEmoji(EmojiIds.NoPlace);
            return Outcome.Failure;
        }

        StopCreepingWhenCalm();
        if (Customer is { IsInGameArea: true } customer && GameArea.GetCurRoomInfo(customer.CurTeamId) is { } room)
        {
            PassRoutePoints(customer, room.routes);
        }

        return ArriveAndTurn();
    }

    protected override void Abort()
    {
        if (!JustWalk)
        {
            roleBCtrl.AbortPrepareUseItem();
        }
    }

    /// <summary>Route points passed on the way to a prop count as walked, so that nobody turns back for them.</summary>
    private static void PassRoutePoints(Customer customer, List<SceneObject> route)
    {
        for (int i = customer.CurRoutePointIdx; i < route.Count; i++)
        {
            if (GameTools.InCircle(customer.Object.Position.OnGround(), customer.ProData.TriggerRange,
                route[i].Position.OnGround()))
            {
                customer.CurRoutePointIdx = Math.Min(i + 1, route.Count - 1);
            }
        }
    }
}
