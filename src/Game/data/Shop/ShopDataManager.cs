/*
 * Reads the shop table into offers once, in Init, and answers what the player's purchases amount
 * to. Only the ids of owned offers are saved, in ShopSaveData; each query looks them up again in
 * the catalogue, so a purchase counts at once with nothing to refresh. Lasting bonuses follow each
 * owned offer's containsList, while awards, buildings and timers are taken from the owned offers
 * themselves. Gold payouts depend on current earnings and hold the table's figures until
 * UpdateAllGoldItems is called.
 */
namespace QZ.Data;

/// <summary>The shop's catalogue, and what the offers that the player owns add up to.</summary>
public class ShopDataManager : SingletonBase<ShopDataManager>
{
    public const string TablePath = "Config/shopConfig";

    // Gifts, timers and buildings have fixed ids, in that order.
    private const int LastGiftId = 7;
    /// <summary>
    /// Gifts are 1 to 7, timers 8 to 10 and buildings 11 to 13; the table's ids must keep to this.
    /// </summary>
    private const int LastTimerId = 10;

    /// <summary>
    /// The single buildings, without NULL and All, in the order of their offers' ids.
    /// </summary>
    private static readonly ShopBuildingType[] Buildings =
        [ShopBuildingType.Billboard, ShopBuildingType.Observatory, ShopBuildingType.GoldenStatue];

    private static readonly ShopTimerType[] OfflineTimers = [ShopTimerType.Primary, ShopTimerType.Senior, ShopTimerType.Expert];

    private List<ShopItem> _shopItems = [];
    private List<FreeCoinData> _countdownData = [];

    public List<ShopSaveData.ShopData> ShopItemConfigs { get; set; } = [];

    private static List<int> OwnedIds => ShopSaveData.instance.GetOwnedShopItems();

    /// <summary>
    /// Evaluated anew at each use; an id bought twice comes twice, which is why the sums below
    /// remove repeats.
    /// </summary>
    private IEnumerable<ShopItem> Owned => OwnedIds.Select(GetShopItemById);

    public override void Reset()
    {
    }

    public List<ShopItem> GetAllShopItems() => _shopItems;

    public List<FreeCoinData> GetCountdown() => _countdownData;

    public List<ShopItem> GetSingleTypeShopItems(ShopType shopType) => _shopItems.FindAll(item => item.shopType == shopType);

    /// <summary>The offer with this id, or one that gives nothing.</summary>
    public ShopItem GetShopItemById(int id)
    {
        // Searches by index because ShopItem is a struct: Find would return a default value on a
        // miss, with null collections instead of empty ones.
        int index = _shopItems.FindIndex(item => item.id == id);
        return index < 0 ? new ShopItem() : _shopItems[index];
    }

    /// <summary>Sets what the gold offers pay from the earnings per minute.</summary>
    public void UpdateAllGoldItems(float curEarn)
    {
        foreach (ShopItem item in GetSingleTypeShopItems(ShopType.Gold))
        {
            if (item.awardDictionary.ContainsKey(ShopAwardType.Gold))
            {
                // The loop variable is a copy, but it shares its dictionary with the catalogue, so
                // the new amount is seen there. A decTime of 30 at 12.5 a minute pays 375.
                item.awardDictionary[ShopAwardType.Gold] = MathF.Round(item.decTime * curEarn);
            }
        }
    }

    public bool GetCanSkipAds() => IsPurchase(ShopAwardType.SkipAds);

    /// <summary>Whether any owned offer has an award of this type.</summary>
    public bool IsPurchase(ShopAwardType type) => Owned.Any(item => item.awardDictionary.ContainsKey(type));

    /// <summary>The offers whose lasting bonuses apply, each once.</summary>
    public List<int> GetNoRepeateAwardList() => [.. Owned.SelectMany(item => item.containsList).Distinct()];

    /// <summary>In hours.</summary>
    public float GetCurMaxOfflineTime() => LastingBonus(ShopAwardType.OfflineTime);

    /// <summary>In percent.</summary>
    public float GetCurOfflineIncome() => LastingBonus(ShopAwardType.OfflineIncome);

    /// <summary>In percent.</summary>
    public float GetCurTotalIncome() => LastingBonus(ShopAwardType.TotalIncome);

    public List<ShopBuildingType> GetUnlockedBuildings() => Unlocked(item => item.buildingType, ShopBuildingType.All, Buildings);

    public List<ShopTimerType> GetUnlockedTimers() => Unlocked(item => item.timerType, ShopTimerType.All, OfflineTimers);

    /// <summary>The gifts, buildings and timers that are still for sale.</summary>
    public List<int> GetMainUIShopIDs() =>
    [
        .. Enumerable.Range(1, LastGiftId).Except(OwnedIds),
        .. Buildings.Except(GetUnlockedBuildings()).Select(GetShopIDByBuildingType),
        .. OfflineTimers.Except(GetUnlockedTimers()).Select(GetShopIDByTimerType),
    ];

    /// <summary>
    /// Billboard is 1, so its offer is 10 + 1 = 11. NULL and All have no offer of their own and
    /// must not be passed.
    /// </summary>
    public int GetShopIDByBuildingType(ShopBuildingType type) => LastTimerId + (int)type;

    public int GetShopIDByTimerType(ShopTimerType type) => LastGiftId + (int)type;

    protected override void Init()
    {
        ShopItemConfigs = ConfigFile.ReadRows<ShopSaveData.ShopData>(TablePath);
        _shopItems = ShopItemConfigs.ConvertAll(row => new ShopItem(row));
        // The last row with a non-empty countdown supplies the steps; without one the countdown is
        // empty.
        List<int> steps = _shopItems.Select(item => item.countdown).LastOrDefault(steps => steps.Count > 0, []);
        _countdownData = steps.ConvertAll(seconds => new FreeCoinData { second = seconds });
    }

    /// <summary>
    /// If one owned offer contains 1 and 2 and another contains 2, offer 2 still adds its bonus
    /// once. An offer without this award adds 0.
    /// </summary>
    private float LastingBonus(ShopAwardType type) =>
        GetNoRepeateAwardList().Sum(id => GetShopItemById(id).awardDictionary.GetValueOrDefault(type));

    private List<T> Unlocked<T>(Func<ShopItem, T> unlockOf, T all, T[] singles)
        where T : struct, Enum
    {
        List<T> unlocks = [.. Owned.Select(unlockOf)];
        // All expands to a copy of the singles; otherwise the intersection drops NULL and repeats,
        // so NULL, Billboard, Billboard gives just Billboard.
        return unlocks.Contains(all) ? [.. singles] : [.. unlocks.Intersect(singles)];
    }
}
