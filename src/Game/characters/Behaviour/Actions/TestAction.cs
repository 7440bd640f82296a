namespace GameFramework.BehaviorTrees.Actions;

/// <summary>For trying out trees: answers as it is told to, and notes its answer.</summary>
public sealed class TestAction : TreeTask
{
    public Shared<bool> IsSuccess = new(false);
    public Shared<bool> IsActionSuccess = new(false);

    protected override Outcome OnTick() => SuccessIf(IsActionSuccess.Value = IsSuccess.Value);
}
