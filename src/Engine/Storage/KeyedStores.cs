using Newtonsoft.Json;

namespace HauntedPark.Engine;

/// <summary>Reading from a store whose texts may be damaged.</summary>
public static class KeyedStores
{
    /// <summary>
    /// The newest text of the key that <paramref name="parse"/> accepts, or null when there is none. It refuses a text by
    /// answering null or throwing a JSON error; such a text is set aside.
    /// </summary>
    public static T? LoadReadable<T>(this IKeyedStore store, string key, Func<string, T?> parse, out bool wasDamaged)
        where T : class
    {
        wasDamaged = false;
        while (store.Load(key) is { } text)
        {
            string reason = "It is empty.";
            try
            {
                if (parse(text) is { } value)
                {
                    return value;
                }
            }
            catch (JsonException exception)
            {
                reason = exception.Message;
            }

            Log.Warning($"The stored text of {key} cannot be read and is set aside. {reason}");
            store.SetAside(key);
            wasDamaged = true;
        }

        return null;
    }
}
