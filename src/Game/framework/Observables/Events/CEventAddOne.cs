/// <summary>A collection gained an element.</summary>
public sealed class CEventAddOne : IDataEvent
{
    /// <summary>The element's index or key.</summary>
    public object? KeyID { get; set; }

    public override int GetDataEventType() => EDataEvent.DATA_ADD_ONE;
}
