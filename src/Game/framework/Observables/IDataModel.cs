/// <summary>The base of the observable values. A write stores first, and then tells the watchers.</summary>
public class IDataModel : IEventDispatcher
{
    public int Count => GetCount();

    public virtual void Clear()
    {
    }

    public virtual int GetCount() => 0;

    /// <summary>Writes the field of a single value and tells the watchers.</summary>
    protected void Store<T>(ref T target, T value)
    {
        target = value;
        if (HasWatchers)
        {
            Dispatch(new CEventChangeOne { DataModel = this });
        }
    }
}
