using Newtonsoft.Json;

namespace HauntedPark.Engine;

/// <summary>Reading from a store whose texts may be damaged.</summary>
public static class KeyedStores
{
    /// <summary>
    /// The newest text of the key that <paramref name="parse"/> accepts, or null when there is none. It refuses a text by
    /// answering null or throwing a JSON error; such a text is set aside, as is one that the store holds but cannot give as text.
    /// </summary>
    /// <exception cref="DataFolderException">A damaged text cannot be set aside.</exception>
    public static T? LoadReadable<T>(this IKeyedStore store, string key, Func<string, T?> parse, out bool wasDamaged)
        where T : class
    {
        wasDamaged = false;
        while (store.Exists(key))
        {
            string reason = "It is empty, or not a file of UTF-8 text.";
            if (store.Load(key) is { } text)
            {
                reason = "It is empty.";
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
            }

            Log.Warning($"The stored text of {key} cannot be read and is set aside. {reason}");
            try
            {
                store.SetAside(key);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // Played on, every save of it would fail, or be read as damage again at the next start.
                throw new DataFolderException(
                    $"The data folder cannot be used: the damaged record {key} cannot be set aside. {problem.Message}", problem);
            }

            wasDamaged = true;
        }

        return null;
    }
}
