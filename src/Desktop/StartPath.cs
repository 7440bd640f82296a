using System.Runtime.ExceptionServices;

namespace HauntedPark.Desktop;

/// <summary>
/// A piece of the start that runs beside the main thread, on a thread of its own named after it: the start's work keeps every
/// thread of the pool busy, and a named thread shows in a debugger and a profile for what it does. Its fault is kept, and
/// thrown as it was raised to whoever waits for it, so the path that waits decides where the fault goes.
/// </summary>
public class StartPath
{
    private readonly Thread _thread;
    private ExceptionDispatchInfo? _fault;

    private protected StartPath(string name, Func<object?> work)
    {
        _thread = new Thread(() =>
        {
            try
            {
                Result = work();
            }
            catch (Exception problem)
            {
                _fault = ExceptionDispatchInfo.Capture(problem);
            }
        })
        {
            Name = name,
            IsBackground = true,
        };
        _thread.Start();
    }

    private protected object? Result { get; private set; }

    /// <summary>Starts the work on its own thread.</summary>
    public static StartPath Begin(string name, Action work) => new(name, () =>
    {
        work();
        return null;
    });

    /// <summary>Starts the work on its own thread.</summary>
    public static StartPath<T> Begin<T>(string name, Func<T> work) => new(name, work);

    /// <summary>Waits for the work to end.</summary>
    /// <exception cref="Exception">The work's fault, as it was raised.</exception>
    public void Await()
    {
        _thread.Join();
        _fault?.Throw();
    }

    /// <summary>Waits for the work to end, and tells whether it ended without a fault.</summary>
    public bool EndsWell()
    {
        _thread.Join();
        return _fault is null;
    }
}

/// <summary>A piece of the start with a result, which whoever waits for it is given.</summary>
public sealed class StartPath<T> : StartPath
{
    internal StartPath(string name, Func<T> work)
        : base(name, () => work())
    {
    }

    /// <summary>Waits for the work to end.</summary>
    /// <exception cref="Exception">The work's fault, as it was raised.</exception>
    public new T Await()
    {
        base.Await();
        return (T)Result!;
    }
}
