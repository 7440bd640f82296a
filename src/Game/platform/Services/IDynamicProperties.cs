/// <summary>A source of properties that every analytics event carries, as they stand at that moment.</summary>
public interface IDynamicProperties
{
    Dictionary<string, object> GetDynamicSuperProperties();
}
