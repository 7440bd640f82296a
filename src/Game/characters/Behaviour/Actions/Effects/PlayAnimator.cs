namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Starts an action of the action table, and fails when there is no such row.</summary>
public sealed class PlayAnimator : RoleActionBase
{
    public int ActionId;

    private bool _isPlayed;

    protected override void Begin()
    {
        _isPlayed = ActionRows.TryGet(ActionId, out ActionConfig action);
        if (_isPlayed)
        {
            roleBCtrl.Perform(action);
        }
    }

    protected override Outcome Tick() => SuccessIf(_isPlayed);

    protected override void End() => _isPlayed = false;
}
