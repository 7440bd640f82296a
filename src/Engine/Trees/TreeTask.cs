namespace HauntedPark.Engine.Trees;

/// <summary>A node of a behaviour tree. It starts, is ticked until it succeeds, fails or is aborted, and ends.</summary>
public abstract class TreeTask
{
    public BehaviourTree Tree { get; private set; } = null!;

    public bool IsRunning { get; private set; }

    public virtual IReadOnlyList<TreeTask> Children => [];

    /// <summary>Whether the task only answers a question, so that it can be asked again while others run.</summary>
    internal virtual bool IsQuestion => false;

    internal Outcome LastOutcome { get; private set; }

    /// <summary>Starts the task unless it is running, ticks it, and ends it when it has finished.</summary>
    internal Outcome Run()
    {
        if (Tree.IsStopping)
        {
            return Outcome.Running;
        }

        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }

        LastOutcome = OnTick();
        if (LastOutcome != Outcome.Running)
        {
            IsRunning = false;
            OnEnd();
        }

        return LastOutcome;
    }

    /// <summary>Aborts and ends what is running here, innermost first.</summary>
    internal void Interrupt()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        for (int i = 0; i < Children.Count; i++)
        {
            Children[i].Interrupt();
        }

        OnAbort();
        OnEnd();
    }

    /// <summary>A question's answer as things stand now, without its start and end hooks.</summary>
    internal virtual Outcome AskAgain() => OnTick();

    internal void Join(BehaviourTree tree)
    {
        Tree = tree;
        foreach (TreeTask child in Children)
        {
            child.Join(tree);
        }
    }

    protected static Outcome SuccessIf(bool condition) => condition ? Outcome.Success : Outcome.Failure;

    protected static Outcome RunUntil(bool isDone) => isDone ? Outcome.Success : Outcome.Running;

    protected virtual void OnStart()
    {
    }

    protected virtual Outcome OnTick() => Outcome.Success;

    /// <summary>The task is being interrupted; <see cref="OnEnd"/> follows.</summary>
    protected virtual void OnAbort()
    {
    }

    protected virtual void OnEnd()
    {
    }
}
