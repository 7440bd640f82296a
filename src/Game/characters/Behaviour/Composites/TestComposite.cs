namespace GameFramework.BehaviorTrees.Composites;

/// <summary>For trying out trees: a composite that runs none of its children.</summary>
public sealed class TestComposite(params TreeTask[] children) : CompositeTask(children);
