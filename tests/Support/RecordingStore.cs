namespace HauntedPark.Tests;

/// <summary>
/// A <see cref="CarriedStore"/> that also lists every save in turn: the order in which the game's writer puts them on disk,
/// so that each point of the list is what a kill at that moment would leave.
/// </summary>
internal sealed class RecordingStore(Dictionary<string, string> texts, List<(string Key, string Text)> saves) : IKeyedStore
{
    public bool Exists(string key) => texts.ContainsKey(key);

    public string? Load(string key) => texts.GetValueOrDefault(key);

    public void Save(string key, string text)
    {
        texts[key] = text;
        saves.Add((key, text));
    }

    public void SetAside(string key) => texts.Remove(key);

    public void Flush()
    {
    }
}
