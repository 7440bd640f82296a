/*
 * Buys through the shop of a hosted game and checks balances, owned items, saved text and the
 * buildings that appear in the park. A store product is paid for on the StoreSheet, while coins
 * are bought with diamonds or taken free on the Gold tab without it. Some tests skip the sheet and
 * hand a product id straight to IAPManager, as a late delivery or a restore would. Gift rows count
 * from 0 and item ids from 1, so Gift_1 is item 2.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.HostedGame;

namespace HauntedPark.Tests;

public class ShopTests
{
    private static List<int> Owned => ShopSaveData.instance.GetOwnedShopItems();

    [Fact]
    public void DiamondsAreSavedAtOnceGrantedOnceAndCanBeBoughtAgain() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        float before = Diamonds;
        // A cancelled sheet still reports a purchase, with the state "fail", but must leave the
        // balance and the paying-user mark alone.
        game.Press("btnShop", "Tabs/Diamond", "Diamond_1/BtnBuy", "StoreSheet/btnCancel");
        Assert.Equal(("fail", before), (game.Last(TAEvent.Zarnik_game_IAP_purchase)["state"], Diamonds));
        Assert.False(Preferences.Has("is_pay_user"));

        game.Press("Diamond_1/BtnBuy");
        // The confirmation is clicked twice and the product is then delivered once more by hand.
        // The balance may rise by a single 500 all the same.
        game.DoubleClick("StoreSheet/btnOk");
        IAPManager.GetInstance().PurchaseNativeToBrindo("6");
        // The store is read with no further game time, so the new balance must already be written
        // by now and not wait for a later save.
        Assert.Contains($"\"Data\":{before + 500}.0", World.Store.Load(typeof(FrequentSaveData).FullName!));
        Dictionary<string, object> sale = game.Last(TAEvent.Zarnik_game_IAP_purchase);
        Assert.Equal(("500gem", 4.99, "success"), (sale["loc"], sale["price"], sale["state"]));

        // After a second the same product sells again: two purchases make 1000 in all. Diamonds
        // are used up, so they never enter the owned list.
        game.Driver.Run(1);
        game.Press("Diamond_1/BtnBuy", "StoreSheet/btnOk");
        game.Driver.Run(3);
        Assert.Equal((before + 1000, 1), (Diamonds, Preferences.GetInt("is_pay_user")));
        Assert.Empty(Owned);
    });

    [Fact]
    public void APackMarksAllThatItContainsAsOwned() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        game.Press("btnShop");
        // Brings row 4 of tab 0 into view, so that its button can be pressed.
        Shop.instance!.ShowShopItems(0, 4);
        game.Press("Gift_4/BtnBuy", "StoreSheet/btnOk");

        // The pack's buildings go up first, with the shop out of the way.
        game.Driver.RunUntil(() => Shop.instance!.Object.Require<PopupPanel>().IsShown);
        // The time item was never bought by itself. Its button must open no store sheet, because
        // the pack already covers it, although only the pack's own id, 5, is recorded.
        game.Press("Tabs/Time", "Time/ImgItem_0/BtnBuy");
        Assert.Equal([5], Owned);
        Assert.Equal(("Owned", "Owned"), (TextAt("Gift_4/TxtPrice"), TextAt("Time/ImgItem_0/TxtPrice")));
        Assert.Null(Driver.Find("StoreSheet"));
    });

    [Theory]
    [InlineData(3, 0, "Building/ImgItem_1/BtnBuy", "Observatory")]
    [InlineData(0, 4, "Gift_4/BtnBuy", "Billboard Observatory GoldenStatue")]
    public void ABoughtBuildingGoesUpAtOnceUnderTheCameraWhileTheShopStepsAside(int tab, int row, string buy, string built) =>
        Fresh.Run(() =>
        {
            var game = new HostedGame();
            var buildings = ShopBuildingManager.GetInstance();
            var camera = SceneSingleton_Camera.GetInstance();
            game.Press("btnShop");
            PopupPanel shop = Shop.instance!.Object.Require<PopupPanel>();
            Shop.instance.ShowShopItems(tab, row);
            game.Press(buy);
            // Taken before the purchase moves the camera, to check at the end that the view
            // returns to the same size.
            float zoom = Camera.Main!.Size;
            game.Driver.Press("StoreSheet/btnOk");
            game.Driver.RunUntil(() => !shop.IsOpen, withinSeconds: 1);
            Assert.Empty(Standing());

            List<string> seen = [];
            // The condition doubles as an observer: on each check it notes the buildings that have
            // newly appeared, and at that moment the shop must be closed and the camera within 2
            // of the building. Adding to the list inside the loop is possible because Except reads
            // all of it before it yields its first item.
            game.Driver.RunUntil(() =>
            {
                foreach (string building in Standing().Except(seen))
                {
                    seen.Add(building);
                    Assert.False(shop.IsOpen);
                    Assert.InRange(camera.GetDistanceFromCameraCenter(buildings.getTargetGoByBuildingType(Enum.Parse<ShopBuildingType>(building))!.Position), 0, 2);
                }

                return shop.IsShown;
            });
            Assert.Equal(built, string.Join(' ', seen));
            Assert.True(Shows(UIConst.Popup_Shop));
            // The camera may still be on its way back when the shop is shown again, so the size is
            // compared only once the focus has ended.
            game.Driver.RunUntil(() => !camera.IsFocus);
            Assert.Equal(zoom, Camera.Main.Size, 0.1);
            game.Press("Tabs/Time");

            // The query is deferred and runs anew at each call, so it shows the buildings active
            // at that time, in the order of the array.
            IEnumerable<string> Standing() =>
                from type in new[] { ShopBuildingType.Billboard, ShopBuildingType.Observatory, ShopBuildingType.GoldenStatue }
                where buildings.getTargetGoByBuildingType(type)!.ActiveSelf
                select type.ToString();
        });

    [Fact]
    public void ABuildingRestoredWithTheShopClosedStandsAtOnceOrAtTheNextLoad() => Fresh.Run(() =>
    {
        var game = new HostedGame();

        // The golden statue's product.
        IAPManager.GetInstance().PurchaseRestore("16");
        Assert.True(IsGilded());

        // The observatory's, while the park is being loaded again.
        LoadingManager.instance.LoadLevel(Global.CurMapID);
        IAPManager.GetInstance().PurchaseRestore("15");
        game.Driver.RunUntil(() => !LoadingManager.instance.IsLoading);
        Assert.True(IsGilded() && ShopBuildingManager.GetInstance().Observatory.ActiveSelf);

        // The "is var" pattern always matches and serves only to name the instance. Gilded means
        // both that the effect is on and that the material's value is 1.
        static bool IsGilded() => ShopBuildingManager.GetInstance() is var buildings && buildings.StatusEffect.ActiveSelf
            && buildings.StatueMat.Require<MeshRenderer>().OwnMaterial.GetFloat(ShopBuildingManager.Gilding) == 1;
    });

    [Fact]
    public void ANewSaveRestoresLastingProductsBeforeTheShopWasEverShown()
    {
        // Only the preferences pass from the first game to the second; the save does not. What the
        // second game restores must therefore come from them.
        Dictionary<string, string> preferences = [];
        Fresh.Run(() =>
        {
            var game = new HostedGame(preferences: new CarriedStore(preferences));
            // One lasting product and one that is used up: the second game may get back the first
            // alone.
            game.Press("btnShop", "Gift_0/BtnBuy", "StoreSheet/btnOk", "Tabs/Diamond", "Diamond_0/BtnBuy", "StoreSheet/btnOk");

            // This save owns it already, so nothing is paid a second time.
            float diamonds = Diamonds;
            game.Press("Shop/btnClose", "btnSetting", "btnRestore");
            Assert.Equal(diamonds, Diamonds);
            Assert.Equal("Everything you have bought is already in your game.", TextAt("NoticeSheet/Notice"));
        });
        Fresh.Run(() =>
        {
            var game = new HostedGame(preferences: new CarriedStore(preferences));
            float before = Diamonds;
            // None of these ids may grant anything: the checks below leave room for item 1 and its
            // diamonds only.
            Array.ForEach(["18", "-1", "gems"], IAPManager.GetInstance().PurchaseRestore);
            game.Press("btnSetting", "btnRestore", "NoticeSheet/btnOk");
            Assert.Equal([1], Owned);
            Assert.Equal(before + ShopDataManager.instance.GetShopItemById(1).awardDictionary[ShopAwardType.Diamond], Diamonds);

            game.Press("btnSetting", "btnRestore");
            Assert.Null(Driver.Find("NoticeSheet"));
        });
    }

    [Fact]
    public void ANewCardOfAPackIsShownAndSaved() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        game.Press("btnShop", "Gift_1/BtnBuy", "StoreSheet/btnOk");
        int card = (int)ShopDataManager.instance.GetShopItemById(2).awardDictionary[ShopAwardType.Card];
        Assert.True(Shows(UIConst.Popup_CardInfo));
        // The pattern cannot cross a closing brace, so the level it finds belongs to this card and
        // not to a later one.
        Assert.Matches($"\"{card}\":{{[^}}]*\"level\":1", World.Store.Load(typeof(CardSaveData).FullName!));
    });

    [Fact]
    public void TheFreeCoinsComeOnceInTenMinutes() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        game.Press("btnShop", "Tabs/Gold");
        List<float> payments = WatchPayments();
        float offered = GameTools.FloatParse(TextAt("Gold_0/txtCount"));
        game.DoubleClick("Gold_0/BtnBuy");
        game.Driver.Run(2);
        Assert.Equal([offered], payments);
        // Ten minutes less the two seconds just run reads 09:5x, whatever the last digit.
        Assert.StartsWith("09:5", TextAt("Gold_0/TxtPrice"));
        Assert.Null(Driver.Find("Tabs/red"));

        // Shortens the wait to one second instead of running ten minutes of game time.
        ShopSaveData.instance.Data.freeCountdown = 1;
        game.Driver.Run(1);
        game.Press("Gold_0/BtnBuy");
        Assert.Equal(2, payments.Count);
    });

    /// <summary>
    /// The price is 30: 29 is one too few, 30 is just enough, and 90 would pay for three, so there
    /// only the guard against a double click keeps it to one and leaves 60.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(90, 1)]
    public void CoinsTakeEnoughDiamondsAndADoubleClickBuysThemOnce(int diamonds, int bought) => Fresh.Run(() =>
    {
        var game = new HostedGame();
        // Adds the difference, which may be negative, so that the balance is exactly the number of
        // the case.
        FrequentSaveData.instance.AddDiamond(diamonds - Diamonds);
        game.Press("btnShop", "Tabs/Gold");
        List<float> payments = WatchPayments();
        game.DoubleClick("Gold_1/BtnBuy");
        Assert.Equal((bought, diamonds - (30f * bought)), (payments.Count, Diamonds));
    });
}
