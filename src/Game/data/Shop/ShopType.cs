namespace QZ.Data;

/// <summary>The sections of the shop.</summary>
public enum ShopType
{
    Gift,
    Time,
    Building,
    Diamond,
    Gold,
}
