/// <summary>A dictionary whose watchers hear of every change.</summary>
public sealed class CDataModelMap<K, T> : IDataModel
    where K : notnull
{
    private readonly Dictionary<K, T> m_mapVal = [];

    public override int GetCount() => m_mapVal.Count;

    /// <summary>
    /// A missing key gives the default of T, just as a stored default would.
    /// </summary>
    public T? GetValue(K key) => m_mapVal.GetValueOrDefault(key);

    public void Set(K key, T val)
    {
        // This must be asked before the write, since afterwards the key is present in either case.
        bool isNew = !m_mapVal.ContainsKey(key);
        m_mapVal[key] = val;
        Dispatch(isNew
            ? new CEventAddOne { DataModel = this, KeyID = key }
            : new CEventChangeOne { DataModel = this, KeyID = key });
    }

    public void Remove(K key)
    {
        if (m_mapVal.Remove(key))
        {
            // The event does not carry the removed key, so watchers must read the map again. An
            // absent key sends nothing.
            Dispatch(new CEventChangeAll { DataModel = this });
        }
    }

    public override void Clear()
    {
        m_mapVal.Clear();
        Dispatch(new CEventRemoveAll { DataModel = this });
    }
}
