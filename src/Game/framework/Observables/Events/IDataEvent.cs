/// <summary>A change of an observable value.</summary>
public abstract class IDataEvent : IEventBase
{
    public required IDataModel DataModel { get; set; }

    public int GetEventType() => EVENT_ROOT.EVENT_DATA;

    /// <summary>One of <see cref="EDataEvent"/>.</summary>
    public abstract int GetDataEventType();
}
