/*
 * Keeps one service per name, found without regard to case.
 */
namespace GameFramework.Task;

/// <summary>The task services that have been made.</summary>
public class TaskCache
{
    private readonly List<ITaskService> services = [];

    public ITaskService? GetService(string serviceName) =>
        services.Find(service => service.GetName().Equals(serviceName, StringComparison.OrdinalIgnoreCase));

    public void AddService(ITaskService newService)
    {
        // TaskLocator adds after each successful lookup, even of a service it found here, so this
        // check keeps the list free of duplicates.
        if (!services.Exists(service => service.GetName() == newService.GetName()))
        {
            services.Add(newService);
        }
    }
}
