/// <summary>A collection was emptied.</summary>
public sealed class CEventRemoveAll : IDataEvent
{
    public override int GetDataEventType() => EDataEvent.DATA_REMOVE_ALL;
}
