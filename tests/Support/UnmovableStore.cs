namespace HauntedPark.Tests;

/// <summary>A store on a disk so full that nothing can be put out of the way.</summary>
internal sealed class UnmovableStore : IKeyedStore
{
    private readonly MemoryStore _texts = new();

    public bool Exists(string key) => _texts.Exists(key);

    public string? Load(string key) => _texts.Load(key);

    public void Save(string key, string text) => _texts.Save(key, text);

    public void SetAside(string key) => throw new IOException("No space left on device");

    public void Flush()
    {
    }
}
