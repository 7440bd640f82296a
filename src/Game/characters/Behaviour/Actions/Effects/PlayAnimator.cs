namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Starts an action of the action table, and fails when there is no such row.</summary>
public sealed class PlayAnimator : RoleActionBase
{
    public int ActionId;

    protected override Outcome Tick()
    {
        bool isKnown = ActionRows.TryGet(ActionId, out ActionConfig action);
        if (isKnown)
        {
            roleBCtrl.Perform(action);
        }

        return SuccessIf(isKnown);
    }
}
