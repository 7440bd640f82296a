namespace HauntedPark.Engine;

/// <summary>
/// The store as the game sees it. What is saved while a scene loads is kept back until the load has succeeded, so that a load
/// that fails leaves the stored records as they were when it began; a change of map, for one, names the new map in its save
/// before the new map exists. After a failed load nothing more is stored, since all that the game holds may have grown from a
/// scene half made. What is still kept back when the game ends is never stored either, so whatever must outlast a load is
/// saved before the load is asked for.
/// </summary>
internal sealed class LoadSafeStore(IKeyedStore store) : IKeyedStore
{
    private readonly Dictionary<string, string> _keptBack = [];

    /// <summary>
    /// The saves kept back, in their order, which is the order in which they are stored: a record saved before another never
    /// reaches the disk after it, or a price could be stored before what it paid for. Only the last may take a later text.
    /// </summary>
    private readonly List<(string Key, string Text)> _keptInTurn = [];

    private int _loads;
    private bool _hasFailed;

    public bool Exists(string key) => _keptBack.ContainsKey(key) || store.Exists(key);

    public string? Load(string key) => _keptBack.TryGetValue(key, out string? text) ? text : store.Load(key);

    public void Save(string key, string text)
    {
        if (_loads == 0 && !_hasFailed)
        {
            store.Save(key, text);
            return;
        }

        _keptBack[key] = text;
        if (_keptInTurn.Count > 0 && _keptInTurn[^1].Key == key)
        {
            _keptInTurn[^1] = (key, text);
        }
        else
        {
            _keptInTurn.Add((key, text));
        }
    }

    public void SetAside(string key)
    {
        // A text kept back was never stored: the stored one takes its place.
        if (_keptBack.Remove(key))
        {
            _keptInTurn.RemoveAll(save => save.Key == key);
        }
        else
        {
            store.SetAside(key);
        }
    }

    /// <summary>Stores what is not kept back.</summary>
    public void Flush() => store.Flush();

    public void BeginLoad() => _loads++;

    public void EndLoad(bool succeeded)
    {
        _loads--;
        _hasFailed |= !succeeded;
        if (_loads > 0 || _hasFailed)
        {
            return;
        }

        foreach ((string key, string text) in _keptInTurn)
        {
            store.Save(key, text);
        }

        _keptInTurn.Clear();
        _keptBack.Clear();
    }
}
