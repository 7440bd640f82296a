/// <summary>A list whose watchers hear of every change.</summary>
public sealed class CDataModelList<T> : IDataModel
{
    private readonly List<T> m_listVal = [];

    public override int GetCount() => m_listVal.Count;

    /// <summary>
    /// An index out of range gives the default of T, which looks the same as a stored default.
    /// </summary>
    public T? GetValue(int index) => Holds(index) ? m_listVal[index] : default;

    public bool Set(T val, int index)
    {
        // An index equal to the count is refused too, so Set cannot append.
        if (!Holds(index))
        {
            return false;
        }

        m_listVal[index] = val;
        Dispatch(new CEventChangeOne { DataModel = this, KeyID = index });
        return true;
    }

    public void Add(T val)
    {
        m_listVal.Add(val);
        // The count has already grown: adding to a list of three reports index 3.
        Dispatch(new CEventAddOne { DataModel = this, KeyID = m_listVal.Count - 1 });
    }

    public void RemoveAt(int index)
    {
        if (Holds(index))
        {
            m_listVal.RemoveAt(index);
            // Later elements have moved down by one, so a single index would not describe the
            // change.
            Dispatch(new CEventChangeAll { DataModel = this });
        }
    }

    public void Insert(int index, T val)
    {
        // The index is not checked first: List throws if it is below 0 or above the count, and
        // then no event goes out. An index equal to the count appends.
        m_listVal.Insert(index, val);
        Dispatch(new CEventChangeAll { DataModel = this });
    }

    public void Sort(Comparison<T> comparison)
    {
        if (m_listVal.Count > 0)
        {
            m_listVal.Sort(comparison);
            Dispatch(new CEventChangeAll { DataModel = this });
        }
    }

    public override void Clear()
    {
        m_listVal.Clear();
        // Goes out even if the list was already empty.
        Dispatch(new CEventRemoveAll { DataModel = this });
    }

    private bool Holds(int index) => index >= 0 && index < m_listVal.Count;
}
