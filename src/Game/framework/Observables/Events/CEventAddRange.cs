/// <summary>A list gained a run of elements.</summary>
public sealed class CEventAddRange : IDataEvent
{
    public int Start { get; set; }

    public int Count { get; set; }

    public override int GetDataEventType() => EDataEvent.DATA_ADD_RANGE;
}
