namespace QZ.Data;

/// <summary>What an offer is paid with.</summary>
public enum ShopCostType
{
    /// <summary>Through the host's store.</summary>
    Cash,
    Diamond,
}
