namespace GameFramework.Task;

/// <summary>Finds the task services by name. Each is made when it is first asked for, and kept.</summary>
public static class TaskLocator
{
    public const string SERVICE_TASK = "TASK";
    public const string SERVICE_ACHIEVEMENT = "ACHIEVEMENT";
    public const string SERVICE_NULL = "NULL";

    private static readonly TaskCache _cache = new();

    /// <summary>The case of the name does not matter. An unknown name gives the service that does nothing.</summary>
    public static ITaskService GetService(string serviceName)
    {
        if ((_cache.GetService(serviceName) ?? new InitialTaskContext().Lookup(serviceName)) is not { } service)
        {
            return GetService(SERVICE_NULL);
        }

        _cache.AddService(service);
        return service;
    }
}
