/*
 * Checks the card, talent and shop tables against the TalentID enum and against the limits the
 * game relies on. Each public method is a content rule that CheckVerb calls by its attribute, and
 * the three can run in any order because they share nothing but constants and TalentIds. A rule
 * spreads the results of Expect into one list that is filled before the method returns, so an
 * exception in any part loses the rest of that rule's findings and is reported as "could not
 * finish".
 */
namespace HauntedPark.Playtest;

/// <summary>What the code expects of the tables of cards, talents and offers.</summary>
internal static class CollectionRules
{
    private const int FewestLayers = 5;
    private const int StoreProducts = 18;

    /// <summary>
    /// Cards looks these up with the indexer, so a talent listed here without a card makes the rule
    /// throw instead of naming a problem.
    /// </summary>
    private static readonly TalentID[] Discounts =
    [
        TalentID.ChaiChuKuiSun, TalentID.JianShaoGongZi, TalentID.KuoJianXiaoHao, TalentID.YuanGongShuaXin,
        TalentID.DiTuXiaoHao, TalentID.GuKeHaoPing, TalentID.WuPinXiaoHao,
    ];

    /// <summary>
    /// Built anew from the enum at each read. Default is left out, so a row for it counts as
    /// surplus when the sets are compared.
    /// </summary>
    private static HashSet<int> TalentIds =>
        [.. Enum.GetValues<TalentID>().Where(id => id != TalentID.Default).Select(id => (int)id)];

    [ContentRule]
    public static IEnumerable<string> Cards()
    {
        Dictionary<int, CardItemConfig> cards = CardConfig.CardItemConfigs;
        // The quality check compares two booleans, so it fails both ways: for a top-quality card
        // below ZhuDianJingLi and for a lesser card from that id upwards. The discount check asks
        // for a cap first, since the effect is measured at maxLevel and an uncapped card has no
        // last level to measure.
        return
        [
            .. Expect.That(TalentIds.SetEquals(cards.Keys), "there should be one card for each talent"),
            .. Expect.Each(cards.Values, card => card.basePer == card.addPer, card => $"card {card.id} acts without being owned"),
            .. Expect.Each(
                cards.Values,
                card => (card.quality == CardManager.MaxQualityNum) == (card.id >= (int)TalentID.ZhuDianJingLi),
                card => $"card {card.id}: the top quality is for the cards that bring a character, and for all of them"),
            .. Expect.Each(
                Enumerable.Range(1, CardManager.MaxQualityNum),
                quality => cards.Values.Any(card => card.quality == quality && card.maxLevel == CardManager.NoCap),
                quality => $"quality {quality} can run dry: all its cards are capped"),
            .. Expect.Each(
                Discounts.Select(id => cards[(int)id]),
                card => card.maxLevel != CardManager.NoCap
                    && CardManager.instance.GetFixedLevelEffectPer(card.id, card.maxLevel) < 100,
                card => $"the discount of card {card.id} can reach 100 %"),
        ];
    }

    [ContentRule]
    public static IEnumerable<string> Talents()
    {
        Dictionary<int, TalentJsonStruct> talents = TalentConfig.TalentConfigDict;
        // baseFor is a comma-separated list of ids; null or empty means no dependency and passes.
        // For "3,5" both rows must exist and have a smaller layer number than this one. As the
        // layer must fall at each step, talents that pass cannot depend on each other in a circle.
        return
        [
            .. Expect.That(TalentIds.SetEquals(talents.Keys), "there should be one row for each talent"),
            .. Expect.That(
                talents.Values.DistinctBy(talent => talent.layer).Count() >= FewestLayers,
                "the tree has too few layers"),
            .. Expect.Each(
                talents.Values,
                talent => (talent.baseFor ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)
                    .All(id => talents.TryGetValue(int.Parse(id), out TalentJsonStruct before) && before.layer < talent.layer),
                talent => $"talent {talent.id} depends on one that is not in a layer above it"),
        ];
    }

    [ContentRule]
    public static IEnumerable<string> Shop()
    {
        List<ShopItem> offers = ShopDataManager.instance.GetAllShopItems();
        // The ids are compared in list order, so a gap, a duplicate or a swapped pair fails. With
        // 18 store products, offers 1 to 18 must cost cash, and offer 19 must be the single one
        // whose price_cn is 0. A card award is stored as a float and is cut to an int before it is
        // looked up.
        return
        [
            .. Expect.That(
                offers.Select(offer => offer.id).SequenceEqual(Enumerable.Range(1, offers.Count)),
                "ids must count from 1"),
            .. Expect.Each(
                offers,
                offer => offer.id <= StoreProducts
                    ? offer is { costType: ShopCostType.Cash, shopType: not ShopType.Gold }
                    : offer is { costType: ShopCostType.Diamond, shopType: ShopType.Gold, decTime: > 0 },
                offer => $"offer {offer.id}: the store's {StoreProducts} products come first, then gold for diamonds"),
            .. Expect.That(
                offers.FindAll(offer => offer.price_cn == 0) is [{ id: StoreProducts + 1 }],
                "the first gold offer should be free, and no other"),
            .. Expect.Each(
                offers,
                offer => offer.containsList.TrueForAll(id => offers.Exists(other => other.id == id)),
                offer => $"offer {offer.id} contains an unknown one"),
            .. Expect.Each(
                offers,
                offer => !offer.awardDictionary.TryGetValue(ShopAwardType.Card, out float card) || TalentIds.Contains((int)card),
                offer => $"offer {offer.id} gives an unknown card"),
        ];
    }
}
