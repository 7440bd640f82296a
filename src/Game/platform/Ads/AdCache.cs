/*
 * Holds at most one service for each exact name, so AdLocator can reuse what it made.
 */
namespace GameFramework.Ad;

/// <summary>The ad services that have been made.</summary>
public sealed class AdCache
{
    private readonly List<IAdService> services = [];

    public IAdService? GetService(string serviceName) =>
        services.Find(service => service.GetName().Equals(serviceName, StringComparison.OrdinalIgnoreCase));

    public void AddService(IAdService newService)
    {
        // AdLocator adds on every lookup, so a name already held must change nothing.
        if (!services.Exists(service => service.GetName() == newService.GetName()))
        {
            services.Add(newService);
        }
    }
}
