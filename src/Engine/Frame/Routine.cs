/*
 * Steps iterators across frames from one shared list. Start runs the first step at once; later
 * World calls ResumeDue and then ResumeAtEndOfFrame in each frame, and the current wait decides
 * which of them resumes a routine. Stopping only marks a routine, and the list shrinks only as
 * ResumeDue begins, so indices hold while a step starts or stops others.
 */
namespace HauntedPark.Engine;

/// <summary>Work that is spread over frames, written as an iterator of waits. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private long _lastFrame;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (!owner.Object.ActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on the inactive object {owner.Object.Path}.");
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Resume(mustBeDue: false);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (Routine routine in Running)
        {
            routine.IsDone |= routine._owner == owner;
        }
    }

    internal static void ResumeDue()
    {
        Running.RemoveAll(static routine => routine.IsDone);
        for (int i = 0; i < Running.Count; i++)
        {
            // A routine started in frame 10's update that waits for the next frame has 10 as its
            // last frame, so this pass skips it until frame 11.
            if (Running[i] is { IsDone: false, _steps.Current.IsEndOfFrame: false } routine && routine._lastFrame < Time.Frame)
            {
                routine.Resume(mustBeDue: true);
            }
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        // With the count taken first, a routine started during this pass waits for the next
        // frame's end, and the loop cannot feed itself.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false, _steps.Current.IsEndOfFrame: true } routine)
            {
                routine.Resume(mustBeDue: false);
            }
        }
    }

    private void Resume(bool mustBeDue)
    {
        try
        {
            _lastFrame = Time.Frame;
            // A wait that is not over skips MoveNext and leaves the routine running.
            if ((!mustBeDue || _steps.Current.IsOver) && !_steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            // Marked as done first, because Guard.Caught throws a FatalException again.
            Stop();
            Guard.Caught(exception);
        }
    }
}
