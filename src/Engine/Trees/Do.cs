namespace HauntedPark.Engine.Trees;

/// <summary>An action too small for a class of its own. It succeeds at once.</summary>
public sealed class Do(Action<BehaviourTree> action) : TreeTask
{
    protected override void OnStart() => action(Tree);
}
