/// <summary>A text whose watchers hear of every write, also of one that changes nothing.</summary>
public sealed class CDataModelString : IDataModel
{
    private string? m_Val;

    public string? Data
    {
        get => m_Val;
        set => Store(ref m_Val, value);
    }
}
