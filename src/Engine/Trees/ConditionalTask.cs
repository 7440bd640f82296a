namespace HauntedPark.Engine.Trees;

/// <summary>A task that answers yes or no at once. Under an aborting composite it is asked again every frame.</summary>
public abstract class ConditionalTask : TreeTask
{
    internal sealed override bool IsQuestion => true;

    protected abstract bool Holds();

    protected sealed override Outcome OnTick() => SuccessIf(Holds());
}
