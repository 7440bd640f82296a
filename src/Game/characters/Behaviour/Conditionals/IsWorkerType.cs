namespace GameFramework.BehaviorTrees.Conditionals.Worker;

/// <summary>The worker has a certain job.</summary>
public sealed class IsWorkerType : RoleConditionalBase
{
    public RoleType RoleType;

    protected override bool Check() => roleBCtrl is WorkerBehaviorControl wbc && wbc.GetRoleType() == RoleType;
}
