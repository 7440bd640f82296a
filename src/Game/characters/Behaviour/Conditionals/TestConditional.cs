namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>For trying out trees: holds when both of its shared bools do.</summary>
public sealed class TestConditional : ConditionalTask
{
    public Shared<bool> Flag = new(false);
    public Shared<bool> IsActionSuccess = new(false);

    protected override bool Holds() => IsActionSuccess.Value && Flag.Value;
}
