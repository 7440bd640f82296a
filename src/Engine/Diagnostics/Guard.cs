using System.Runtime.ExceptionServices;

namespace HauntedPark.Engine;

/// <summary>
/// Calls out of the engine. An exception in one callback is logged with its stack, and the frame goes on; but a fault that the
/// game cannot go on from, such as a scene that cannot be loaded, ends the frame.
/// </summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
        {
            Run(callback, static action => action());
        }
    }

    public static void Run<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// For a caller that catches a callback's exception itself, as R3 does with its subscribers': logs it, or raises again a
    /// fault that the game cannot go on from.
    /// </summary>
    public static void Caught(Exception exception)
    {
        if (exception is FatalException)
        {
            ExceptionDispatchInfo.Throw(exception);
        }

        Log.Exception(exception);
    }
}
