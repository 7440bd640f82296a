namespace HauntedPark.Engine;

/// <summary>Messages for developers. The shell decides where they go; tests and Playtest fail on any error.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the message.</summary>
    public static event Action<Severity, string>? Written;

    public static void Info(string message) => Written?.Invoke(Severity.Info, message);

    public static void Warning(string message) => Written?.Invoke(Severity.Warning, message);

    public static void Error(string message) => Written?.Invoke(Severity.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());
}
