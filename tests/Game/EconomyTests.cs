/*
 * Pins down the figures of the economy: mood, prices, income, stars, timed awards, card draws,
 * shop offers and wages. Apart from the mood check, each test starts a bare world, sets the save
 * data or the configuration tables directly and then calls the calculation or manager concerned.
 * The order matters, because changes to those tables and records have to follow Start and precede
 * the call that reads them. Offer is the shared way to add a shop item and own it at once.
 */
using static HauntedPark.Tests.TestData;

namespace HauntedPark.Tests;

public class EconomyTests
{
    [Fact]
    public void RubbishSpeedsUpTheLossOfMood() => Assert.Equal(
        [1f, 1.1f, 1.2f, 1.3f, 1.5f, 1.9f, 2.7f],
        new[] { 0, 1, 2, 4, 5, 10, 20 }.Select(ValueCalculation.GetMoodReduceModulus));

    [Fact]
    public void PricesAndAwardsFollowStarsGradeTalentsAndOffers() => Fresh.Run(() =>
    {
        Start();
        MapData map = MapSaveData.instance.CurMap;
        // Every star adds 5 to a base of 10. The projection writes the star count as it goes, so
        // the map is left with five stars for the rest of the test.
        Assert.Equal([10f, 15, 20, 25, 30, 35], Enumerable.Range(0, 6).Select(stars =>
        {
            map.starNum = stars;
            return ValueCalculation.GetReviveAwardCount();
        }));

        GiveTalent(TalentID.KuoJianXiaoHao, 10);
        Assert.Equal(45000, ValueCalculation.GetExpansionCost(MapID.YiYuan, EnvironmentGrade.Grade_3));
        Assert.Equal(0, ValueCalculation.GetExpansionCost(MapID.QiDai, EnvironmentGrade.Grade_2));

        (map.CurGameAreaGrade, map.CustomerIncomePer) = (3, 1.1f);
        GiveTalent(TalentID.MenPiaoShouYi, 5);
        GiveTalent(TalentID.DaTingShouYi, 7);
        TimerSaveData.instance.CurMap.DoubleEarnTime.Data = 1;
        // The offer lists its own id among its contents; without that its income and offline time
        // would not count.
        Offer(90, [90], (ShopAwardType.TotalIncome, 30), (ShopAwardType.OfflineTime, 2.5f));
        // The two calls differ only in isTickets, which is worth 38 on a base of 100 here.
        Assert.Equal(285, ValueCalculation.GetRealIncome(100, isTickets: true), 0.01);
        Assert.Equal(247, ValueCalculation.GetRealIncome(100, isTickets: false), 0.01);
        Assert.Equal((300, 10800), (ValueCalculation.GetGameStateTime(), ValueCalculation.GetMaxOfflineTime()));
    });

    [Fact]
    public void StarsComeAtFifthsOfTheLevelsAndBringTheirAwards() => Fresh.Run(() =>
    {
        Start();
        // Two award types share a single figure, so the second has none and CustomerVisitPer stays
        // at 1. There is also just one step for five stars, so the wages fall once, from 1 to
        // 0.75.
        var onlyStep = new UpgradeStoreCfg
        {
            awardType = [UpgradeStoreAwardType.DecreaseWages, UpgradeStoreAwardType.AddCustomerNum],
            awardCount = [0.25f],
        };
        StoreStarDataConfig.StoreStarDataConfigs[MapID.YiYuan] = new StoreStarConfig { upgradeStoreCfgs = [onlyStep] };
        MapData map = MapSaveData.instance.CurMap;
        (map.MaxTotalItemsLv, map.CurTotalItemsLv) = (23, 0);
        List<int> starsAt = [];
        int changes = 0;
        EventManager.OnUpdateExtensionTips.Subscribe(() => starsAt.Add(map.CurTotalItemsLv));
        EventManager.OnEvaluationChanged.Subscribe(() => changes++);
        List<float> progress = [];
        // Goes two levels past the maximum of 23 to show that nothing more is counted there.
        for (int level = 1; level <= 25; level++)
        {
            MapSaveData.instance.AddTotalItemLvAndUpdateStarNum();
            progress.Add(ValueCalculation.GetCurMapStarProcessPercent());
        }

        // A fifth of 23 is 4.6, rounded up to 5 levels per star; the fifth star would need 25 and
        // is capped at 23. After 12 levels the progress is (12 - 10) / 5 = 0.4.
        Assert.Equal([5, 10, 15, 20, 23], starsAt);
        Assert.Equal((0.4f, 1f, 23), (progress[11], progress[^1], changes));
        Assert.Equal((0.75f, 1f), (map.WorkerWagesPer, map.CustomerVisitPer));
    });

    [Fact]
    public void SpeedUpReplacesWhatIsLeftAndAutoScareAddsToIt() => Fresh.Run(() =>
    {
        Start();
        TimerSaveData.TimeSaveData timers = TimerSaveData.instance.CurMap;
        (timers.SpeedUpTime.Data, timers.AutoScareTime.Data) = (50, 50);
        // Both awards drop the fraction: speed-up becomes 30 in place of 50, while auto-scare
        // becomes 50 + 30 = 80.
        AwardUtil.GetAward(AwardType.SpeedUp, 30.9f);
        AwardUtil.GetAward(AwardType.AutoScare, 30.9f);
        Assert.Equal((30f, 80), (timers.SpeedUpTime.Data, timers.AutoScareTime.Data));
    });

    [Fact]
    public void DrawsFollowTheWeightsAndEveryTenthAndFortiethIsGuaranteed() => Fresh.Run(() =>
    {
        Start();
        // Drawing does not advance TotalCount by itself, so all 4200 draws are made as the same
        // place in the sequence. The spread carries them out at once, before a later call sets
        // another count.
        int[] Qualities(int drawnBefore)
        {
            CardSaveData.instance.Data.TotalCount = drawnBefore;
            IEnumerable<int> drawn = Enumerable.Range(0, 4200).Select(_ => CardManager.instance.DrawCard());
            return [.. drawn.Select(id => CardConfig.CardItemConfigs[id].quality)];
        }

        Assert.Equal([3], Qualities(9).Concat(Qualities(19)).Distinct());
        // The fortieth draw is also a tenth one, and the higher guarantee wins.
        Assert.Equal([4], Qualities(39).Distinct());
        int[] ordinary = Qualities(10);
        // The weights add up to 4200, the number of draws, so each expected count equals its
        // weight. A quarter either way allows for chance.
        Assert.All(new[] { (1, 2500), (2, 1200), (3, 400), (4, 100) }, expected =>
            Assert.InRange(ordinary.Count(quality => quality == expected.Item1), expected.Item2 * 0.75, expected.Item2 * 1.25));
    });

    [Fact]
    public void CopiesRaiseACardToItsCapAndThenItLeavesThePool() => Fresh.Run(() =>
    {
        Start();
        CardConfig.CardItemConfigs[7] = new CardItemConfig { id = 7, quality = 1, basePer = 4, addPer = 4, maxLevel = 3 };
        CardManager cards = CardManager.instance;
        CardSaveData.CardItemData card = CardSaveData.instance.Data.CardSaveDataDic[7];
        bool CanBeDrawn() => Enumerable.Range(0, 500).Any(_ => cards.DrawCard() == 7);
        Assert.Equal(0, cards.GetEffectPer(7, false));

        cards.UpdateDrawCardSaveData(7, isBuy: false);
        cards.UpdateDrawCardSaveData(3, isBuy: true);
        // The first copy unlocks the card at level 1 and is not kept as a spare.
        Assert.Equal((1, 0, 1), (card.level, card.ownNum, CardSaveData.instance.Data.TotalCount));
        Assert.Equal([3, 7, 1], cards.GetCardsByGroupType(1).Take(3));
        // Three spares are not enough to reach the cap at level 3; the fourth is, and from then on
        // the card is no longer drawn although it has not been upgraded yet.
        Array.ForEach([7, 7, 7], id => cards.UpdateDrawCardSaveData(id, isBuy: true));
        Assert.True(CanBeDrawn());
        cards.UpdateDrawCardSaveData(7, isBuy: true);
        Assert.False(CanBeDrawn());

        card.ownNum += 100;
        Assert.Equal([new UpgradeCardInfo { id = 7, beforeLv = 1, afterLv = 3 }], cards.UpgradeAllCardsToCurMaxLv());
        // Four of the 104 copies are spent on two levels. The effect at level 3 is 4 + 2 * 4 = 12,
        // and with true it is that of one level more, 16.
        Assert.Equal((100, 12f, 16f), (card.ownNum, cards.GetEffectPer(7, false), cards.GetEffectPer(7, true)));
        Assert.False(cards.IsExistCanUpgradeCard());
    });

    [Fact]
    public void ALastingBonusCountsOnceAndOnlyWhereAnOwnedOfferContainsIt() => Fresh.Run(() =>
    {
        Start();
        ShopDataManager shop = ShopDataManager.instance;
        Offer(90, [], (ShopAwardType.OfflineTime, 2), (ShopAwardType.SkipAds, 1));
        Offer(91, [91], (ShopAwardType.TotalIncome, 10));
        Offer(92, [91, 92], (ShopAwardType.TotalIncome, 5));
        ShopSaveData.instance.AddOwnedShopItem(12345);
        // Offer 90 is in no contents list, so its offline time counts for nothing, yet its ad
        // skipping does. Offer 91 is listed twice and still adds its 10 once; with the 5 of offer
        // 92 that makes 15. The owned id 12345 matches no item and is passed over.
        Assert.Equal((0f, 15f, true), (shop.GetCurMaxOfflineTime(), shop.GetCurTotalIncome(), shop.GetCanSkipAds()));

        ShopSaveData.instance.AddOwnedShopItem(16);
        Assert.Equal([ShopBuildingType.Observatory], shop.GetUnlockedBuildings());
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 11, 13, 8, 9, 10], shop.GetMainUIShopIDs());
        ShopSaveData.instance.AddOwnedShopItem(5);
        Assert.Equal(
            [ShopBuildingType.Billboard, ShopBuildingType.Observatory, ShopBuildingType.GoldenStatue],
            shop.GetUnlockedBuildings());

        shop.GetAllShopItems().Add(
            new ShopItem { id = 93, shopType = ShopType.Gold, decTime = 10, awardDictionary = { [ShopAwardType.Gold] = 0 } });
        ShopItem copy = shop.GetShopItemById(93);
        // The item was fetched before the update and still shows the new amount, 37.25 * 10 =
        // 372.5 without its half.
        shop.UpdateAllGoldItems(37.25f);
        Assert.Equal(372, copy.awardDictionary[ShopAwardType.Gold]);
    });

    [Fact]
    public void StaffAreHiredFromTheListPaidEveryMinuteAndDismissed() => Fresh.Run(() =>
    {
        Start();
        // Two saved workers share id 1, and only one of them remains in the roster. The candidates
        // take their ids from the saved counter, starting at 2.
        Store<WorkerSaveData>(
            "{'EmployeeDict':{'YiYuan':[{'id':1,'level':2},{'id':1,'level':5}]},'WorkerSpawnerIdDict':{'YiYuan':2}}");
        WorkerManager staff = WorkerManager.instance;
        MapSaveData.instance.CurMap.WorkerWagesPer = 0.9f;
        Assert.Equal([2, 3, 4, 5, 6], staff.GetRecruitmentList().Select(worker => worker.id));

        staff.Recruit(3);
        // True as long as somebody in the list has not been hired.
        Assert.True(staff.IsHaveNoRecruitInList());
        staff.RecruitAll();
        Assert.False(staff.IsHaveNoRecruitInList());
        staff.Dismissal(4);
        Assert.Equal([1, 3, 2, 5, 6], staff.GetIdleWorker().Select(worker => worker.id));

        float before = FrequentSaveData.instance.GetMoney();
        // Reset comes 10 s before the first payment and starts the minute afresh. In the 61 s that
        // follow, wages are paid once, 27 at the rate of 0.9; an old timer left running would pay
        // a second time.
        TestWorld.Run(50);
        staff.Reset();
        TestWorld.Run(61);
        Assert.Equal(before - 27, FrequentSaveData.instance.GetMoney());
        Assert.Equal("+1.4%", staff.GetEffectNum([0, 0, 0, 7], WorkerPropertyType.Scare));

        staff.Recruit(99);
        staff.Dismissal(4);
        // Unknown ids raise no exception. Each logs an error, first that the recruitment list has
        // no such worker and then that the staff list has none, since worker 4 is already gone.
        Assert.Equal(["招募列表没有这个id的员工", "员工列表没有这个id的员工"], Fresh.TakeErrors());
    });

    /// <summary>
    /// Adds the item to the live list of the shop and then marks it as owned. An award type may
    /// appear only once, as the awards become a dictionary.
    /// </summary>
    private static void Offer(int id, List<int> contains, params (ShopAwardType, float)[] awards)
    {
        ShopDataManager.instance.GetAllShopItems()
            .Add(new ShopItem { id = id, containsList = contains, awardDictionary = awards.ToDictionary() });
        ShopSaveData.instance.AddOwnedShopItem(id);
    }
}
