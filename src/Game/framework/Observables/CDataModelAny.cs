/// <summary>A value of any type whose watchers hear of every write, also of one that changes nothing.</summary>
public sealed class CDataModelAny : IDataModel
{
    private object? m_Val;

    public object? Data
    {
        get => m_Val;
        set => Store(ref m_Val, value);
    }
}
