namespace HauntedPark.Engine;

/// <summary>Texts kept under keys from one run of the game to the next.</summary>
public interface IKeyedStore
{
    bool Exists(string key);

    /// <summary>The text last saved under the key, or null: none was saved, or what is stored cannot be read as text.</summary>
    string? Load(string key);

    void Save(string key, string text);

    /// <summary>Puts a text that cannot be read out of the way. The text before it takes its place, if one was kept.</summary>
    void SetAside(string key);

    /// <summary>Returns when all that was saved is safely stored.</summary>
    void Flush();
}
