/// <summary>A value, or one element of a collection, was written.</summary>
public sealed class CEventChangeOne : IDataEvent
{
    /// <summary>The element's index or key; null for a single value.</summary>
    public object? KeyID { get; set; }

    public override int GetDataEventType() => EDataEvent.DATA_CHANGE_ONE;
}
