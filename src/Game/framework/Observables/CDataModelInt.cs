using System.Runtime.CompilerServices;

/// <summary>A whole number whose watchers hear of every change. Its arithmetic changes the model itself, not a copy.</summary>
public sealed class CDataModelInt : IDataModel
{
    private int m_Val;

    public int Data
    {
        get => m_Val;
        set
        {
            if (value != m_Val)
            {
                Store(ref m_Val, value);
            }
        }
    }

    public static implicit operator int(CDataModelInt a) => a.Data;

    public static implicit operator CDataModelInt(int value) => new() { Data = value };

    public static CDataModelInt operator +(CDataModelInt a, int b)
    {
        a.Data += b;
        return a;
    }

    public static CDataModelInt operator -(CDataModelInt a, int b)
    {
        a.Data -= b;
        return a;
    }

    public static CDataModelInt operator ++(CDataModelInt a) => a + 1;

    public static CDataModelInt operator --(CDataModelInt a) => a - 1;

    public static bool operator >(CDataModelInt a, int b) => a.Data > b;

    public static bool operator <(CDataModelInt a, int b) => a.Data < b;

    // An absent model is neither equal nor unequal to a number.
    public static bool operator ==(CDataModelInt? a, int b) => a is not null && a.Data == b;

    public static bool operator !=(CDataModelInt? a, int b) => a is not null && a.Data != b;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
