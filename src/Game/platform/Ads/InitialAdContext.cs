namespace GameFramework.Ad;

/// <summary>Makes an ad service from its name.</summary>
public sealed class InitialAdContext
{
    public IAdService? Lookup(string jndiName) => jndiName.ToUpperInvariant() switch
    {
        AdLocator.SERVICE_AD => new AdService(),
        AdLocator.SERVICE_NULL => new NullAdService(),
        _ => null,
    };
}
