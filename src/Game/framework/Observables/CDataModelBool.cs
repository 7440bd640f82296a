/// <summary>A switch whose watchers hear of every write, also of one that changes nothing.</summary>
public sealed class CDataModelBool : IDataModel
{
    private bool m_Val;

    public bool Data
    {
        get => m_Val;
        set => Store(ref m_Val, value);
    }
}
