namespace GameFramework.BehaviorTrees.Actions.Worker;

/// <summary>Changes into the uniform of the worker's job, or out of it.</summary>
public sealed class Dress : WorkerAction
{
    public bool DressUp;

    protected override void Begin() => _wbc.DressUp(DressUp);
}
