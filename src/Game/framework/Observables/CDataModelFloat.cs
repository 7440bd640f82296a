/// <summary>A number whose watchers hear of every write, also of one that changes nothing.</summary>
public sealed class CDataModelFloat : IDataModel
{
    private float m_Val;

    public float Data
    {
        get => m_Val;
        set => Store(ref m_Val, value);
    }
}
