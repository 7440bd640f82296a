namespace GameFramework.Ad;

/// <summary>Hands out the ad services by name, making each once.</summary>
public static class AdLocator
{
    public const string SERVICE_AD = "AD";
    public const string SERVICE_NULL = "NULL";

    private static readonly AdCache Cache = new();

    /// <summary>An unknown name gives the service that needs no video.</summary>
    public static IAdService GetService(string serviceName)
    {
        IAdService service = Cache.GetService(serviceName)
            ?? new InitialAdContext().Lookup(serviceName)
            ?? GetService(SERVICE_NULL);
        Cache.AddService(service);
        return service;
    }
}
