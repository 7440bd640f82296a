namespace HauntedPark.Engine.Trees;

/// <summary>Turns its child's success into failure, and its failure into success.</summary>
public sealed class Not(TreeTask child) : DecoratorTask(child)
{
    internal override bool IsQuestion => Child.IsQuestion;

    internal override Outcome AskAgain() => Invert(Child.AskAgain());

    protected override Outcome OnTick() => Invert(Child.Run());

    private static Outcome Invert(Outcome outcome) =>
        outcome == Outcome.Running ? outcome : SuccessIf(outcome == Outcome.Failure);
}
