namespace QZ.Data;

/// <summary>The building that an offer puts up beside the park.</summary>
public enum ShopBuildingType
{
    NULL,
    Billboard,
    Observatory,
    GoldenStatue,
    All,
}
