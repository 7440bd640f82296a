/*
 * Takes a hosted game through its offers of income and checks that each reward is granted once, in
 * the right amount and only when earned. The tests press buttons or show a popup directly, let the
 * driver run so that the reward can arrive, and then compare the recorded payments, the timers and
 * the advert counters. WatchPayments has to be called before the reward is taken, and after any
 * change of money that should not count.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.HostedGame;

namespace HauntedPark.Tests;

public class RewardTests
{
    private static BasicParaSaveData.SaveData Counters => BasicParaSaveData.instance.Data;

    /// <summary>
    /// Doubled income left on the current map, in seconds. It runs down while the driver runs, so
    /// the tests allow a second's leeway.
    /// </summary>
    private static int DoubledSeconds => TimerSaveData.instance.CurMap.DoubleEarnTime.Data;

    [Fact]
    public void OnlyAVideoWatchedToItsEndIsRewarded() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        // With four videos on record the next one is the fifth, which must be reported to both
        // services.
        Preferences.SetInt("totalVideoCount", 4);
        game.Press("btnDoubleIncome", "btnWatch", "VideoCard/Picture");
        // The game is silent while a video plays; closing it brings the volume back even though
        // nothing was earned.
        Assert.Equal(0, Mixer.MasterVolume);
        Assert.Equal("DoubleIncome", game.Last(TAEvent.Zarnik_game_show)["ad_position"]);
        Assert.Equal(["analytics", "attribution"], game.Events.Where(e => e.Event == TAEvent.game_video_count_5).Select(e => e.Service));

        // The next video takes a moment to load.
        game.Press("VideoCard/btnClose", "btnWatch");
        Assert.True(Shows(UIConst.Popup_Tips));
        Assert.Equal((1f, 0, 0), (Mixer.MasterVolume, DoubledSeconds, Counters.TotalAdCount));

        // This time the video is watched to its end, which gives 600 seconds and is the first to
        // be counted.
        game.WatchVideo("btnWatch");
        Assert.InRange(DoubledSeconds, 599, 600);
        Assert.Equal((1f, 1), (Mixer.MasterVolume, Counters.TotalAdCount));
        Assert.Equal("DoubleIncome", game.Last("Velloq_sdk_ad_revenue")["ad_type"]);
    });

    [Fact]
    public void AVideoThatCannotBeShownAnswersWithAFailureAndLoadsAnother() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        List<WatchAdState> answers = [];
        AdUtils.WatchAd(AdType.SettleAward, answers.Add);
        AdUtils.LoadAd();
        game.Driver.Run(1.5);
        AdUtils.WatchAd(AdType.SettleAward, answers.Add);
        game.Driver.Run(0.1);
        // Both calls answer into the same list. The first video is still showing and has not
        // answered, so the only entry is the refusal of the second, reported as AlreadyShowing.
        Assert.Equal([WatchAdState.Failed], answers);
        Assert.Equal("AlreadyShowing", game.Last(TAEvent.Zarnik_game_show_end)["ad_code"]);
        // The newest event is a request, so the failure has already set off the loading of another
        // video.
        Assert.Equal(TAEvent.Zarnik_game_request, game.Events[^1].Event);
        Assert.Same(AdLocator.GetService("ad"), AdUtils.GETAdService());
        Assert.IsType<NullAdService>(AdLocator.GetService("other"));
    });

    [Fact]
    public void WithoutVideosDoubledIncomeIsCappedByTimeAndByTheDay() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        // After this purchase btnWatch rewards without a video, which the untouched TotalAdCount
        // confirms at the end.
        game.Press("btnShop", "Gift_0/BtnBuy", "StoreSheet/btnOk", "Shop/btnClose", "btnDoubleIncome");
        // Read after the purchase, so only diamonds gained from the presses count.
        float before = Diamonds;
        for (int press = 0; press < 23; press++)
        {
            game.Driver.Press("btnWatch");
        }

        // At 600 seconds each, nine presses reach the cap of 5400 and later ones add no time. The
        // daily count goes on to 21, so the last two of the 23 presses are not counted.
        Assert.InRange(DoubledSeconds, 5399, 5400);
        game.Driver.Run(3);
        Assert.Equal((21, before + 350, 0), (Counters.DoubleEarnAdCount, Diamonds, Counters.TotalAdCount));
        Assert.Equal(
            "Videos left today: <color=#22D014>0</color>",
            Driver.Find(UIConst.Popup_DoubleIncome)!.Object.Require<DoubleIncome>().viewsRemaining.Text);

        // The popup stays open while the main view is hidden and shown again, and its bar must
        // still follow the timer afterwards.
        UIManager.GetInstance().HideUI(UIConst.View_Main);
        game.Driver.Run(1);
        UIManager.GetInstance().ShowUI(UIConst.View_Main);
        game.Driver.Run(2);
        Assert.Equal(TimeUtil.TimeFormatToMinSeconds(DoubledSeconds, true), TextAt($"{UIConst.Popup_DoubleIncome}/Bar/Text"));
    });

    [Fact]
    public void TheFirstMoneyIsFreeAndEveryOtherOfferTakesAVideo() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        // Takes an object because the placement may be given as a string, as in the first call, or
        // as an AdType.
        void Offer(object placement)
        {
            UIManager.GetInstance().ShowUI(UIConst.Popup_Advertise, placement);
            game.Driver.Run(0.5);
        }

        List<float> payments = WatchPayments();
        Offer("MainView_Right2_AddMoney");
        string shown = TextAt($"{UIConst.Popup_Advertise}/Money/Text");
        // The button carries no advert picture, which marks this offer as free.
        Assert.Null(Driver.Find("btnUse/ImgAd"));
        // A double click must still pay only once: Single fails on a second payment.
        game.DoubleClick("btnUse");
        game.Driver.Run(3);
        Assert.Equal(shown, $"X{Assert.Single(payments)}");

        Offer(AdType.MainView_Right3_AddMoney);
        game.WatchVideo("btnUse");
        Offer(AdType.MainView_Right1_AutoScare);
        game.WatchVideo("btnUse");
        Assert.InRange(TimerSaveData.instance.CurMap.AutoScareTime.Data, 599, 600);
        // Cleared so that the 100 found below is the reward alone.
        TimerSaveData.instance.CurMap.SpeedUpTime.Data = 0;
        Offer(AdType.MainViewAddSpeedUpTime);
        game.WatchVideo("btnDiamond");
        // Two payments in all, the free one and the one for the Right3 video; the other two offers
        // gave time instead of money.
        Assert.Equal((2, 100f, false), (payments.Count, TimerSaveData.instance.CurMap.SpeedUpTime.Data, Shows(UIConst.Popup_Advertise)));
    });

    [Fact]
    public void SpeedUpRunningOutLeavesAnOpenOfferAndItsReward() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        List<float> payments = WatchPayments();
        TimerSaveData.instance.CurMap.SpeedUpTime.Data = 5;
        game.Press("btnSpeedUp");
        Assert.True(Global.IsUsingSpeedUp);
        UIManager.GetInstance().ShowUI(UIConst.Popup_Advertise, AdType.MainView_Right2_AddMoney);
        game.Driver.Run(0.5);
        string shown = TextAt($"{UIConst.Popup_Advertise}/Money/Text");
        // Long enough for the speed-up to run out under the open offer, which must keep both its
        // place and its amount.
        game.Driver.Run(2);
        Assert.False(Global.IsUsingSpeedUp);
        Assert.Equal(shown, TextAt($"{UIConst.Popup_Advertise}/Money/Text"));

        game.DoubleClick("btnUse");
        game.Driver.Run(3);
        Assert.Equal(shown, $"X{Assert.Single(payments)}");

        // With no offer open, the refill is offered as before.
        TimerSaveData.instance.CurMap.SpeedUpTime.Data = 0.3f;
        game.Press("btnSpeedUp");
        game.Driver.Run(1);
        Assert.NotNull(Driver.Find($"{UIConst.Popup_Advertise}/btnDiamond"));
    });

    /// <summary>
    /// The absence lasts 180 minutes, but no row is paid in full: collecting with 3 videos on
    /// record pays 75 minutes, and the other two ways pay 120. Hiding the popup without pressing
    /// anything still pays.
    /// </summary>
    [Theory]
    [InlineData("collect", 3, 75)]
    [InlineData("video", 0, 120)]
    [InlineData("hide", 20, 120)]
    public void AReturnAfterHoursPaysUpToTheCap(string way, int videosEver, int minutesPaid) => Fresh.Run(() =>
    {
        var game = new HostedGame();
        Counters.TotalAdCount = videosEver;
        World.SetPaused(true);
        game.ClockHours += 3;
        World.SetPaused(false);
        float expected = minutesPaid * ValueCalculation.GetTotalAverageRevenue();
        List<float> payments = WatchPayments();
        game.Driver.Run(0.5);
        // A press in the corner, away from the buttons, must not dismiss the offer.
        game.Driver.Press(new Vector2(5, 5));
        Assert.True(Shows(UIConst.Popup_OffLine));
        switch (way)
        {
            case "collect":
                game.DoubleClick("btnCollect");
                break;
            case "video":
                game.WatchVideo($"{UIConst.Popup_OffLine}/btnDouble");
                break;
            default:
                UIManager.GetInstance().HideUI(UIConst.Popup_OffLine);
                break;
        }

        game.Driver.Run(3);
        Assert.Equal(expected, Assert.Single(payments), tolerance: 0.1f);
        Assert.False(Shows(UIConst.Popup_OffLine));
    });

    /// <summary>
    /// Three runs share one set of saves. The first is offered the absence and ends without
    /// collecting, the second collects it, and the third must find neither an offer nor a change of
    /// money.
    /// </summary>
    [Fact]
    public void AnAbsenceOutlastsClosingTheGameAndIsNotPaidAgainAfterAKill()
    {
        Dictionary<string, string> saves = HostedGame.SavesOfOneRun();
        float money = 0;
        Fresh.Run(() =>
        {
            _ = new HostedGame(new CarriedStore(saves), clockHours: 2);
            Assert.True(Shows(UIConst.Popup_OffLine));
            // The run ends here, paused and with the offer still open.
            World.SetPaused(true);
        });
        Fresh.Run(() =>
        {
            var game = new HostedGame(new CarriedStore(saves), clockHours: 2.01);
            List<float> payments = WatchPayments();
            game.Driver.Press("btnCollect");
            // Only 0.01 hours, or 36 seconds, separate this start from the last, so a payment for
            // 60 minutes can only come from the earlier absence.
            Assert.Equal(60 * ValueCalculation.GetTotalAverageRevenue(), Assert.Single(payments), tolerance: 0.1f);
            money = Money;
        });
        Fresh.Run(() =>
        {
            _ = new HostedGame(new CarriedStore(saves), clockHours: 2.02);
            Assert.Equal((false, money), (Shows(UIConst.Popup_OffLine), Money));
        });
    }
}
