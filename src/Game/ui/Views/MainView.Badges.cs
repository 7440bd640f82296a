/*
 * Switches each mark on the menu by working out its condition afresh from the save data and the
 * config tables, so that no mark has a stored state to keep in step. InitBadges has to run first:
 * it fetches the achievement service that the customer mark reads, sets the talent and shop marks
 * once, and ties the handlers to their events and to the free draw's countdown. From then on an
 * event leads to a handler, which tests and sets its own marks. InitBadges ties UpdateMapTips to
 * no event, so the map mark changes only when that method is called.
 */
namespace UI.View;

// The marks on the menu that say where there is something to do.
public sealed partial class MainView
{
    /// <summary>
    /// The next expansion can be started. Never lit together with imgExtendingTips, since a pending
    /// expansion rules it out.
    /// </summary>
    public ImageBox imgExtensionTips = null!;

    /// <summary>An expansion is paid for and waits for the next cleaning.</summary>
    public ImageBox imgExtendingTips = null!;
    public ImageBox imgCustomerTips = null!;
    public ImageBox imgTalentTips = null!;
    public ImageBox imgMapTips = null!;
    public ImageBox imgShopTips = null!;
    public ImageBox imgCardTips = null!;

    /// <summary>
    /// Both the maps whose praise and stars are summed and the maps tested for unlocking. Each
    /// needs map data in the save and a row in the star table.
    /// </summary>
    private static readonly MapID[] BadgedMaps = [MapID.YiYuan, MapID.GuMu];

    private ITaskService _achieveService = null!;

    private void InitBadges()
    {
        _achieveService = TaskLocator.GetService(TaskLocator.SERVICE_ACHIEVEMENT);
        // The handler reads only the currency's type and takes the balance from the save, so an
        // amount of 0 serves to set the mark at the start.
        OnCurrencyChanged(CurrencyType.Diamond, 0);
        OnFreeCoin();
        AutoRelease(EventManager.OnUpdateExtensionTips.Subscribe(OnUpdateExtensionTips));
        AutoRelease(EventManager.OnUpdateUnlockCustomerTips.Subscribe(OnUpdateUnlockCustomerTips));
        AutoRelease(EventManager.OnCurrencyChanged.Subscribe(OnCurrencyChanged));
        AutoRelease(EventManager.OnFreeCoin.Subscribe(OnFreeCoin));
        CardSaveData.instance.Data.LeftFreeTime.AddWatcher(OnFreeDrawTimeChanged);
    }

    private void OnCurrencyChanged(CurrencyType type, float num)
    {
        if (type == CurrencyType.Diamond)
        {
            imgTalentTips.SetActive(TalentConfig.TalentConfigDict.Values.Any(IsAffordable));
        }

        static bool IsAffordable(TalentJsonStruct talent)
        {
            int level = TalentSaveData.instance.Data.TalentDict[talent.id];
            // The price rises with the level: with cost 10, costAdd 5 and level 2, the next level
            // takes 10 + 5 * 2 = 20 diamonds. A talent at maxLv never counts, however many
            // diamonds there are.
            return level < talent.maxLv && FrequentSaveData.instance.GetDiamond() >= talent.cost + talent.costAdd * level;
        }
    }

    private void OnUpdateExtensionTips()
    {
        MapData map = MapSaveData.instance.CurMap;
        // The lookup fails when the table has no grade above the current one, and both marks go
        // out. The found row is then unset, so it may be read only behind canGrow.
        bool canGrow = ItemUIConfig.DomainDict.TryGetValue((EnvironmentGrade)(map.CurGameAreaGrade + 1), out var next);
        bool isPending = map.NextExpansionGrade != 0;
        imgExtendingTips.SetActive(canGrow && isPending);
        imgExtensionTips.SetActive(canGrow && !isPending && map.starNum >= next.UnlockMapStar);
    }

    /// <summary>
    /// Lit while some customer's achievement is complete but the customer is not yet unlocked. The
    /// order of the tests matters: a row with achieveID 0 is dropped before the service is asked
    /// for its entry.
    /// </summary>
    private void OnUpdateUnlockCustomerTips() => imgCustomerTips.SetActive(CustomerDataConfig.CustomerCfgs.Values.Any(row =>
        row.achieveID != 0
        && CustomerSaveData.instance.Data.UnlockStatuses.TryGetValue(row.id, out CustomerUnlockStatus status)
        && status != CustomerUnlockStatus.Unlocked
        && _achieveService.GetEntry(row.achieveID)!.IsComplete()));

    private void OnFreeDrawTimeChanged(IEventBase change) => OnUpdateCardTips();

    private void OnUpdateCardTips() => imgCardTips.SetActive(
        CardSaveData.instance.Data.LeftFreeTime.Data == 0
        || FrequentSaveData.instance.GetDiamond() >= Config.DRAW_CARD_ONCE_COST
        || CardManager.instance.IsExistCanUpgradeCard());

    private void OnFreeCoin() => imgShopTips.SetActive(ShopSaveData.instance.Data.freeCountdown <= 0);

    private void UpdateMapTips()
    {
        int praise = 0;
        int stars = 0;
        foreach (MapID id in BadgedMaps)
        {
            // The sums must be complete before any map is tested, because the needs are met by the
            // maps together: praise of 30 and 40 satisfies a needGood of 60 that neither reaches
            // alone.
            MapData map = MapSaveData.instance.GetMapData(id)!;
            praise += map.evaluationValue;
            stars += map.starNum;
        }

        bool canUnlock = false;
        foreach (MapID id in BadgedMaps)
        {
            StoreStarConfig row = StoreStarDataConfig.StoreStarDataConfigs[id];
            canUnlock |= praise >= row.needGood && stars >= row.needStar && MapSaveData.instance.GetMapData(id)!.isUnLocked == 0;
        }

        imgMapTips.SetActive(canUnlock);
    }
}
