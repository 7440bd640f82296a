namespace HauntedPark.Engine.Trees;

/// <summary>A task that changes how its one child runs or what it answers.</summary>
public abstract class DecoratorTask(TreeTask child) : TreeTask
{
    public sealed override IReadOnlyList<TreeTask> Children { get; } = [child];

    private protected TreeTask Child => child;
}
