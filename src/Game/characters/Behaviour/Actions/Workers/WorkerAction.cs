namespace GameFramework.BehaviorTrees.Actions.Worker;

/// <summary>An action of a hired worker. In the tree of any other character it does nothing, and fails.</summary>
public abstract class WorkerAction : RoleActionBase
{
    protected WorkerBehaviorControl Wbc => (WorkerBehaviorControl)roleBCtrl;

    protected override bool CanAct => roleBCtrl is WorkerBehaviorControl;
}
