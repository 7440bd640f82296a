/*
 * Holds the child cursor and last outcome that derived composites steer by; an abort sets the
 * cursor to the given child, and the end rewinds it to the first, clearing the outcome both times.
 */
namespace GameFramework.BehaviorTrees.Composites;

/// <summary>A composite that knows its character.</summary>
public abstract class RoleComposite(TreeTask[] children) : CompositeTask(children)
{
    protected RoleBehaviorControl? roleBCtrl;
    protected int currentChildIndex;
    protected Outcome executionStatus;

    protected override int NextChild => currentChildIndex;

    protected override void OnStart()
    {
        base.OnStart();
        roleBCtrl ??= Tree.FindVariable<RoleBehaviorControl?>(TreeNames.RoleBCtrl)?.Value;
    }

    protected override void OnAbortTo(int childIndex) => (currentChildIndex, executionStatus) = (childIndex, Outcome.Inactive);

    protected override void OnEnd() => OnAbortTo(0);
}
