namespace HauntedPark.Engine.Trees;

/// <summary>A task that decides which of its children run, one at a time. It answers what its last child answered.</summary>
public abstract class CompositeTask : TreeTask
{
    private readonly TreeTask[] _children;
    private readonly bool[] _hasRun;
    private int _runningChild = -1;

    protected CompositeTask(params TreeTask[] children)
    {
        if (children.Length > MaxChildren)
        {
            throw new ArgumentException($"A {GetType().Name} takes {MaxChildren} children at most.", nameof(children));
        }

        _children = children;
        _hasRun = new bool[children.Length];
    }

    public Aborts Aborts { get; init; }

    public sealed override IReadOnlyList<TreeTask> Children => _children;

    protected virtual int MaxChildren => int.MaxValue;

    /// <summary>While false, a changed answer waits: it aborts once this is true again.</summary>
    protected virtual bool AcceptsAbort => true;

    protected virtual int NextChild => 0;

    protected virtual bool CanRunChild => false;

    protected virtual void OnChildFinished(Outcome outcome)
    {
    }

    /// <summary>An abort has ended the running child; the composite goes on from the child at this index.</summary>
    protected virtual void OnAbortTo(int childIndex)
    {
    }

    protected override void OnStart()
    {
        _runningChild = -1;
        Array.Clear(_hasRun);
    }

    protected sealed override Outcome OnTick()
    {
        AbortOnChangedAnswer();
        Outcome outcome = Outcome.Failure;
        while (_runningChild >= 0 || CanRunChild)
        {
            if (_runningChild < 0)
            {
                _runningChild = NextChild;
                _hasRun[_runningChild] = true;
            }

            outcome = _children[_runningChild].Run();
            if (outcome == Outcome.Running)
            {
                break;
            }

            _runningChild = -1;
            OnChildFinished(outcome);
        }

        return outcome;
    }

    private void AbortOnChangedAnswer()
    {
        int changed = FindChangedAnswer(_runningChild, (Aborts & Aborts.Self) != 0 && AcceptsAbort);
        if (changed >= 0)
        {
            _children[_runningChild].Interrupt();
            _runningChild = -1;
            Array.Clear(_hasRun, changed, _hasRun.Length - changed);
            OnAbortTo(changed);
        }
    }

    /// <summary>The first finished child before <paramref name="end"/> that would now go another way, or -1.</summary>
    private int FindChangedAnswer(int end, bool askOwnQuestions)
    {
        for (int i = 0; i < end; i++)
        {
            TreeTask child = _children[i];
            if (_hasRun[i] && (child.IsQuestion
                    ? askOwnQuestions && child.AskAgain() != child.LastOutcome
                    : child is CompositeTask branch && branch.WantsToTakeOver()))
            {
                return i;
            }
        }

        return -1;
    }

    private bool WantsToTakeOver() =>
        (Aborts & Aborts.Lower) != 0 && AcceptsAbort && FindChangedAnswer(_children.Length, askOwnQuestions: true) >= 0;
}
