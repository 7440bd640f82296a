namespace HauntedPark.Engine.Trees;

/// <summary>Succeeds when its child has finished, however that went.</summary>
public sealed class Attempt(TreeTask child) : DecoratorTask(child)
{
    protected override Outcome OnTick() => RunUntil(Child.Run() != Outcome.Running);
}
