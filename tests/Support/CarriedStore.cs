namespace HauntedPark.Tests;

/// <summary>A store in a plain dictionary, which one <see cref="Fresh.Run"/> can leave to the next as a killed game would.</summary>
internal sealed class CarriedStore(Dictionary<string, string> texts) : IKeyedStore
{
    public bool Exists(string key) => texts.ContainsKey(key);

    public string? Load(string key) => texts.GetValueOrDefault(key);

    public void Save(string key, string text) => texts[key] = text;

    public void SetAside(string key) => texts.Remove(key);

    public void Flush()
    {
    }
}
