/// <summary>The base of the tables. Each keeps its rows in static containers, so that any code can read them.</summary>
public class IConfigData
{
    public bool mLoaded;

    public virtual void LoadConfig()
    {
    }

    public virtual void Clear()
    {
    }

    public List<T> LoadJson<T>(string fileName) => ConfigFile.ReadRows<T>(fileName);

    /// <summary>Adds a file's rows under their keys, none of which may be there yet.</summary>
    protected void AddRows<TKey, TRow>(string fileName, Dictionary<TKey, TRow> table, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        foreach ((int index, TRow row) in LoadJson<TRow>(fileName).Index())
        {
            TKey key = keyOf(row) ?? throw new ConfigException(fileName, $"row {index + 1} has no key");
            if (!table.TryAdd(key, row))
            {
                throw new ConfigException(fileName, $"row {index + 1} repeats the key \"{key}\"");
            }
        }
    }
}
