/*
 * Reads the values once, in the constructor, and answers lookups from memory. Each change hands
 * the whole object to the underlying store, which decides when it reaches the disk.
 */
using Newtonsoft.Json;

namespace HauntedPark.Engine;

/// <summary>Many small texts kept together, as one JSON object under one key of another store.</summary>
public sealed class PreferenceFile : IKeyedStore
{
    private const string FileKey = "preferences";

    private readonly IKeyedStore _files;
    private readonly Dictionary<string, string> _values;

    public PreferenceFile(IKeyedStore files)
    {
        _files = files;
        // A damaged object is set aside for the text before it, if one was kept; with none
        // readable, the values start empty.
        _values = files.LoadReadable(FileKey, JsonConvert.DeserializeObject<Dictionary<string, string>>, out _) ?? [];
    }

    public bool Exists(string key) => _values.ContainsKey(key);

    public string? Load(string key) => _values.GetValueOrDefault(key);

    public void Save(string key, string text)
    {
        _values[key] = text;
        SaveAll();
    }

    public void SetAside(string key)
    {
        _values.Remove(key);
        SaveAll();
    }

    public void Flush() => _files.Flush();

    private void SaveAll() => _files.Save(FileKey, JsonConvert.SerializeObject(_values, Formatting.Indented));
}
