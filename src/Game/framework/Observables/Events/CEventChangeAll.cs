/// <summary>Any element of a collection may have moved.</summary>
public sealed class CEventChangeAll : IDataEvent
{
    public override int GetDataEventType() => EDataEvent.DATA_CHANGE_ALL;
}
