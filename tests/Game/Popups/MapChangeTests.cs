/*
 * Buys and visits a second map through the map list, and checks what is paid, what stays locked
 * and what the screens show meanwhile. OpenList prepares a game whose current map has just the
 * stars and praise the tomb asks for, less any shortage a test wants.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.HostedGame;

namespace HauntedPark.Tests;

public class MapChangeTests
{
    private static MapData Tomb => MapSaveData.instance.GetMapData(MapID.GuMu)!;

    private static StoreStarConfig Terms => StoreStarDataConfig.StoreStarDataConfigs[MapID.GuMu];

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, 1000)]
    public void AMapIsNotSoldToOneWhoLacksStarsPraiseOrMoneyAtThePress(int starsShort, int praiseShort, int moneyShort) => Fresh.Run(() =>
    {
        HostedGame game = OpenList(starsShort, praiseShort);
        // Brings the balance to exactly the price less the shortage, whatever it was before. This
        // comes ahead of WatchPayments, so the adjustment is not recorded as a payment.
        FrequentSaveData.instance.AddMoney(Terms.unlockMoney - moneyShort - Money);
        List<float> payments = WatchPayments();
        game.Press("GuMu/btnBuy");
        Assert.Equal(0, Tomb.isUnLocked);
        Assert.Empty(payments);
    });

    [Fact]
    public void AMapIsBoughtOnceAndTravelledToBehindTheLoadingPanel() => Fresh.Run(() =>
    {
        HostedGame game = OpenList();
        Assert.Null(Driver.Find("QiDai/btnTravel"));
        List<float> payments = WatchPayments();
        game.Press("GuMu/btnBuy");
        Assert.Equal([-Terms.unlockMoney], payments);

        // Leaving with a customer present is what makes the hospital's QuitGameCustomerNum differ
        // from nought below.
        game.Driver.RunUntil(() => SceneSingleton_Spawner.GetInstance().GetRoleCount(RoleID.Customer) > 0);
        Time.Scale = 3;
        game.Press("GuMu/btnTravel");
        game.Driver.Run(1.2);
        // Midway through loading, the main view is gone and the tripled time scale is back at 1.
        Assert.Equal((true, false, 1f), (LoadingManager.instance.IsLoading, Shows(UIConst.View_Main), Time.Scale));
        game.Driver.RunUntil(() => !LoadingManager.instance.IsLoading, withinSeconds: 1.5);
        Assert.Equal((MapID.GuMu, 2, true), (Global.CurMapID, Scenes.Current, Shows(UIConst.View_Main)));
        Assert.NotEqual(0, MapSaveData.instance.GetMapData(MapID.YiYuan)!.QuitGameCustomerNum);

        // The time spent in the tomb is an absence from the hospital.
        game.ClockHours += 1;
        game.Driver.Run(0.5);
        game.Press("btnMap", "YiYuan/btnTravel");
        game.Driver.RunUntil(() => Shows(UIConst.Popup_OffLine), withinSeconds: 3);
    });

    private static HostedGame OpenList(int starsShort = 0, int praiseShort = 0)
    {
        var game = new HostedGame();
        Tomb.isUnLocked = 0;
        // The terms belong to the tomb, but stars and praise are counted on the current map.
        // Meeting them exactly is enough to buy.
        MapSaveData.instance.CurMap.starNum = Terms.needStar - starsShort;
        MapSaveData.instance.CurMap.evaluationValue = Terms.needGood - praiseShort;
        game.Press("btnMap");
        return game;
    }
}
