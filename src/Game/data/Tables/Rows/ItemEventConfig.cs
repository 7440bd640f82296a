/// <summary>One prop of an <see cref="EventConfig"/>, and where a visitor goes from it.</summary>
public struct ItemEventConfig
{
    public int targetItemId;
    public int itemGetType;
    public List<int> successTarget;
    public List<int> failedTarget;
    public int conditionType;
    public int headUIType;
    public int addValueType;
}
