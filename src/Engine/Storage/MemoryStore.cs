/*
 * Holds texts in one dictionary and writes none to disk, so Flush has no work.
 */
namespace HauntedPark.Engine;

/// <summary>A store that lasts as long as the process.</summary>
public sealed class MemoryStore : IKeyedStore
{
    private readonly Dictionary<string, string> _texts = [];

    public bool Exists(string key) => _texts.ContainsKey(key);

    public string? Load(string key) => _texts.GetValueOrDefault(key);

    public void Save(string key, string text) => _texts[key] = text;

    /// <summary>
    /// No earlier text is kept to take its place.
    /// </summary>
    public void SetAside(string key) => _texts.Remove(key);

    public void Flush()
    {
    }
}
