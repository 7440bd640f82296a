namespace QZ.Data;

/// <summary>What an offer gives.</summary>
public enum ShopAwardType
{
    SkipAds,

    /// <summary>Hours added to the cap on offline time.</summary>
    OfflineTime,

    /// <summary>A percentage that the shop shows.</summary>
    OfflineIncome,

    /// <summary>A percentage added to all income.</summary>
    TotalIncome,
    Diamond,
    Gold,

    /// <summary>One copy of the card whose id is the amount.</summary>
    Card,
    countdown,
}
