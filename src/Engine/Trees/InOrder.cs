namespace HauntedPark.Engine.Trees;

/// <summary>Runs its children in order until one fails.</summary>
public sealed class InOrder(params TreeTask[] children) : OrderedComposite(Outcome.Failure, children);
