namespace GameFramework.BehaviorTrees.Actions.Worker;

/// <summary>An action of a hired worker. In the tree of any other character it does nothing, and fails.</summary>
public abstract class WorkerAction : RoleActionBase
{
    /// <summary>The behaviour control, as a worker's; taken when the task first starts, like the control itself.</summary>
    protected WorkerBehaviorControl _wbc = null!;

    protected override bool CanAct
    {
        get
        {
            _wbc ??= (roleBCtrl as WorkerBehaviorControl)!;
            return _wbc is not null;
        }
    }
}
