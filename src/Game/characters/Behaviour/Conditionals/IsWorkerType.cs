/*
 * Casts the control anew on each start; for a character that is no worker the cast gives null and
 * Check answers no.
 */
namespace GameFramework.BehaviorTrees.Conditionals.Worker;

/// <summary>The worker has a certain job.</summary>
public sealed class IsWorkerType : RoleConditionalBase
{
    public RoleType RoleType;

    private WorkerBehaviorControl? _wbc;

    protected override void OnStart()
    {
        base.OnStart();
        _wbc = roleBCtrl as WorkerBehaviorControl;
    }

    protected override bool Check() => _wbc is not null && _wbc.GetRoleType() == RoleType;
}
