namespace HauntedPark.Engine.Trees;

/// <summary>Runs its child again and again, starting it at most once a tick.</summary>
public sealed class Repeat(TreeTask child) : DecoratorTask(child)
{
    /// <summary>Ends, with success, the first time that the child fails.</summary>
    public bool UntilFailure { get; init; }

    protected override Outcome OnTick()
    {
        bool mayStartAgain = Child.IsRunning;
        Outcome outcome = Child.Run();
        if (mayStartAgain && outcome != Outcome.Running && !Ends(outcome))
        {
            outcome = Child.Run();
        }

        return RunUntil(Ends(outcome));
    }

    private bool Ends(Outcome outcome) => UntilFailure && outcome == Outcome.Failure;
}
