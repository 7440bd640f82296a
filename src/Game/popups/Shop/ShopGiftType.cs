/// <summary>The rows of the shop's gift section, in their order.</summary>
public enum ShopGiftType
{
    NoVideos,
    Value,
    Deluxe,
    Legendary,
    Everything,
    Tycoon,
}
