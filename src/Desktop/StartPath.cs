using System.Runtime.ExceptionServices;

namespace HauntedPark.Desktop;

/// <summary>
/// A piece of the start that runs beside the main thread, on a thread of its own named after it: the start's work keeps every
/// thread of the pool busy, and a named thread shows in a debugger and a profile for what it does. Its fault is kept, and
/// thrown as it was raised to whoever waits for it, so that every fault of the start reaches the main thread by the paths that
/// wait for one another.
/// </summary>
public sealed class StartPath
{
    private readonly ManualResetEventSlim _ended = new();
    private ExceptionDispatchInfo? _fault;

    private StartPath(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception problem)
            {
                _fault = ExceptionDispatchInfo.Capture(problem);
            }
            finally
            {
                _ended.Set();
            }
        })
        {
            Name = name,

            // A path that waits for ever, on a file that never ends, say, must not keep the program from ending.
            IsBackground = true,
        };
        thread.Start();
    }

    /// <summary>The fault that the work has ended with, if it has ended with one. It does not wait.</summary>
    public Exception? Fault => _ended.IsSet ? _fault?.SourceException : null;

    /// <summary>Starts the work on its own thread.</summary>
    public static StartPath Begin(string name, Action work) => new(name, work);

    /// <summary>
    /// Waits for the work to end, unless the wait is called off first: work that has ended is never called off, so that what
    /// it made is not left as if it had never been made.
    /// </summary>
    /// <exception cref="OperationCanceledException">The wait was called off before the work ended.</exception>
    /// <exception cref="Exception">The work's fault, as it was raised.</exception>
    public void Await(CancellationToken calledOff = default)
    {
        if (!_ended.IsSet)
        {
            _ended.Wait(calledOff);
        }

        _fault?.Throw();
    }
}
