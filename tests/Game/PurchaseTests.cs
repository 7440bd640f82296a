/*
 * Makes each purchase once in a game whose store logs its writes in order, then acts out a kill
 * after each write that matters. Prepare brings the game to the point where a single press buys,
 * and Measure turns what was bought into a short text. For each kill, the first writes of the log
 * are laid over the records from before the press, and MeasureAfterLoading reads the same text
 * from a new game. The check starts with the first write that holds the price, since losing the
 * purchase before that costs the player nothing.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.HostedGame;

namespace HauntedPark.Tests;

/// <summary>Each kind of purchase, against a kill at every point of the writing that it causes.</summary>
public class PurchaseTests
{
    /// <summary>
    /// The slot that the build goes into; Prepare opens it and Measure reads it, so both must use
    /// the same one.
    /// </summary>
    private const int Slot = 1;

    /// <summary>The card that the second gift gives.</summary>
    private const int GiftCard = 18;

    /// <summary>
    /// The store files each record under the full name of its type. If the type moved to another
    /// namespace, no write would match and the test would stop at "The price was never stored."
    /// </summary>
    private const string Currencies = "Managers.Data.SaveData.FrequentSaveData";

    /// <summary>A store's product is paid outside the game; owning it is what stops a restore from granting it again.</summary>
    private const string Owned = "Managers.Data.SaveData.ShopSaveData";

    /// <summary>
    /// Gift takes the default branch in both Prepare and Measure, so a new value needs its own
    /// branch in each, and its own InlineData line, or it would be handled as a gift.
    /// </summary>
    public enum Purchase
    {
        Build,
        Hire,
        Refresh,
        Unlock,
        Expand,
        Talent,
        DrawOne,
        DrawTen,
        Coins,
        FreeCoins,
        Gift,
    }

    private static MapData Hospital => MapSaveData.instance.GetMapData(MapID.YiYuan)!;

    private static MapData Tomb => MapSaveData.instance.GetMapData(MapID.GuMu)!;

    /// <summary>
    /// From the frame of the press on, every text of the currencies holds the price (or the reward) of the purchase: the
    /// records as they stand on disk after each later write, loaded into a new game, must hold what it bought. A store's
    /// product is the other way round: once it is stored as owned, its rewards must be stored too.
    /// </summary>
    [Theory]
    [InlineData(Purchase.Build)]
    [InlineData(Purchase.Hire)]
    [InlineData(Purchase.Refresh)]
    [InlineData(Purchase.Unlock)]
    [InlineData(Purchase.Expand)]
    [InlineData(Purchase.Talent)]
    [InlineData(Purchase.DrawOne)]
    [InlineData(Purchase.DrawTen)]
    [InlineData(Purchase.Coins)]
    [InlineData(Purchase.FreeCoins)]
    [InlineData(Purchase.Gift)]
    public void AKillAtAnyPointOfTheWritingNeverKeepsThePriceWithoutWhatItBought(Purchase purchase)
    {
        Dictionary<string, string> saves = SavesOfOneRun();
        Dictionary<string, string> before = [];
        List<(string Key, string Text)> written = [];
        string had = "";
        string bought = "";
        float least = 0;
        Fresh.Run(() =>
        {
            // The store works on the saves dictionary itself, so a copy taken later shows what is
            // on disk at that time.
            var game = new HostedGame(new RecordingStore(saves, written));
            string button = Prepare(purchase, game, out least);
            // Writes out all that Prepare changed, so that these changes belong to the state
            // before the purchase and not to the log.
            SavedRecords.SaveAll();
            game.Driver.Run(0.5);
            Vector2 at = Driver.Find(button)!.ScreenRect.Center;
            // The pointer goes down in advance, so only its release is left to trigger the
            // purchase.
            game.Driver.Send(PointerAction.Move, at);
            game.Driver.Send(PointerAction.Down, at);
            // Measured, copied and cleared between press and release: from here on the log starts
            // empty and "before" holds the records without the purchase.
            had = Measure(purchase, least);
            before = new(saves);
            written.Clear();

            // The press is the first thing of its frame, so every save from here on comes after the purchase.
            game.Driver.Send(PointerAction.Up, at);
            bought = Measure(purchase, least);
        });

        // If the release bought nothing, every later comparison would hold without proving
        // anything.
        Assert.NotEqual(had, bought);
        int priced = written.FindIndex(save => save.Key == (purchase == Purchase.Gift ? Owned : Currencies));
        Assert.True(priced >= 0, "The price was never stored.");
        // With the writes A, Currencies, B the first match is at index 1, so the loop tries the
        // first two writes and then all three.
        for (int count = priced + 1; count <= written.Count; count++)
        {
            Dictionary<string, string> onDisk = new(before);
            // Applied in order, so a later text of the same record replaces the earlier one, as it
            // does on disk.
            written[..count].ForEach(save => onDisk[save.Key] = save.Text);
            string found = MeasureAfterLoading(purchase, least, onDisk);
            string writes = string.Join(", ", written[..count].Select(save => save.Key.Split('.')[^1]));
            Assert.True(found == bought, $"A kill after the writes {writes} keeps the price, and \"{found}\" for \"{bought}\".");
        }
    }

    /// <returns>The control whose press buys.</returns>
    private static string Prepare(Purchase purchase, HostedGame game, out float least)
    {
        // Only Coins and Gift set a threshold; Measure ignores it for the others.
        least = 0;
        FrequentSaveData.instance.AddDiamond(500);
        switch (purchase)
        {
            case Purchase.Build:
                TaskUtils.OpenLvUpDraw(RoomID.BingFang, Slot);
                game.Driver.Run(0.5);
                return "btnBuild";
            case Purchase.Hire:
                TaskUtils.OpenLvUpDraw(RoomID.ShouYin, 0);
                game.Driver.Run(0.5);
                // Fires the present worker first, which frees the post for the one to be hired.
                // Measure includes room and post, so a worker who is saved without his post counts
                // as lost.
                game.Press("btn_worker", "btnFire");
                return "btnEmploy";
            case Purchase.Refresh:
                UIManager.GetInstance().ShowUI(UIConst.Popup_Recruit, null);
                game.Driver.Run(0.5);
                return "btnDiamond";
            case Purchase.Unlock:
                // Locks the tomb again and gives the hospital just the stars and the rating that
                // unlocking asks for.
                StoreStarConfig terms = StoreStarDataConfig.StoreStarDataConfigs[MapID.GuMu];
                (Tomb.isUnLocked, Hospital.starNum, Hospital.evaluationValue) = (0, terms.needStar, terms.needGood);
                game.Press("btnMap");
                return "GuMu/btnBuy";
            // Measure takes the higher of the current and the pending grade, so the expansion
            // counts whether it is built at once or has to wait.
            case Purchase.Expand:
                Hospital.starNum = Config.MAP_MAX_STAR;
                UIManager.GetInstance().ShowUI(UIConst.Popup_Expansion);
                game.Driver.Run(1);
                return $"{UIConst.Popup_Expansion}/Grade/Button";
            case Purchase.Talent:
                game.Press("btnTalent", "TalentGroup_1/Talent");
                return "LvUpBtn";
            case Purchase.DrawOne or Purchase.DrawTen:
                // Puts the next free draw far off, so that the draw has to be paid for.
                CardSaveData.instance.Data.LeftFreeTime.Data = 1000;
                game.Press("btnCard", "btnOpenDrawCard");
                return purchase == Purchase.DrawOne ? "btnDrawOnce" : "btnDrawTen";
            case Purchase.Coins:
                // Starts from an empty purse, so that reaching half of the award shows that the
                // coins were paid.
                FrequentSaveData.instance.AddMoney(-Money);
                game.Press("btnShop", "Tabs/Gold");
                least = ShopDataManager.instance.GetShopItemById(20).awardDictionary[ShopAwardType.Gold] / 2;
                return "Gold_1/BtnBuy";
            case Purchase.FreeCoins:
                // Makes the free coins ready. Here the currencies hold a reward and no price, and
                // the countdown that starts anew is what keeps it from being taken twice.
                ShopSaveData.instance.Data.freeCountdown = 0;
                game.Press("btnShop", "Tabs/Gold");
                return "Gold_0/BtnBuy";
            default:
                game.Press("btnShop");
                Shop.instance!.ShowShopItems(0, 1);
                game.Press("Gift_1/BtnBuy");
                // Taken with the sheet open and not yet confirmed, so this is the present balance
                // plus the full award.
                least = Diamonds + ShopDataManager.instance.GetShopItemById(2).awardDictionary[ShopAwardType.Diamond];
                return "StoreSheet/btnOk";
        }
    }

    /// <summary>What the purchase buys, as the saves hold it.</summary>
    private static string Measure(Purchase purchase, float least) => purchase switch
    {
        Purchase.Build => $"{Hospital.FindRoom((int)RoomID.BingFang)!.items[Slot].Lv}",
        Purchase.Hire => string.Join(' ', WorkerSaveData.instance.Data.EmployeeDict[MapID.YiYuan].Select(
            worker => $"{worker.id}:{worker.workerRoomId}:{worker.workerItemPointIdx}")),
        Purchase.Refresh => string.Join(' ', WorkerSaveData.instance.Data.RecruitmentDict[MapID.YiYuan].Select(worker => worker.id)),
        Purchase.Unlock => $"{Tomb.isUnLocked}",
        Purchase.Expand => $"{Math.Max(Hospital.CurGameAreaGrade, Hospital.NextExpansionGrade)}",
        Purchase.Talent => $"{TalentSaveData.instance.Data.TalentDict[1]}",
        Purchase.DrawOne or Purchase.DrawTen => $"{CardSaveData.instance.Data.TotalCount}",
        Purchase.Coins => $"{Money >= least}",
        Purchase.FreeCoins => $"{ShopSaveData.instance.Data.freeCountdown > 0}",
        _ => $"{Diamonds >= least} {CardSaveData.instance.Data.CardSaveDataDic[GiftCard].level}",
    };

    private static string MeasureAfterLoading(Purchase purchase, float least, Dictionary<string, string> saves)
    {
        string found = "";
        Fresh.Run(() =>
        {
            // Creating the game is enough: it loads the saves into the singletons that Measure
            // reads.
            _ = new HostedGame(new CarriedStore(saves));
            found = Measure(purchase, least);
        });
        return found;
    }
}
