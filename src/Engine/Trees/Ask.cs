namespace HauntedPark.Engine.Trees;

/// <summary>A question too small for a class of its own.</summary>
public sealed class Ask(Func<BehaviourTree, bool> question) : ConditionalTask
{
    protected override bool Holds() => question(Tree);
}
