namespace HauntedPark.Engine.Trees;

/// <summary>Tries its children in order until one succeeds.</summary>
public sealed class FirstOf(params TreeTask[] children) : OrderedComposite(Outcome.Success, children);
