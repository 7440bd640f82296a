/*
 * Offers a team's reward on the settlement button, takes the button or its popup away in one of
 * eight ways, and checks that the reward is paid exactly once. Payments are watched from before
 * the offer, so an early one counts too. The theory's string picks the way out, and all cases
 * share the final wait and asserts.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.TestPark;

namespace HauntedPark.Tests;

/// <summary>A team's reward on the settlement button is paid once, whatever takes the button or its popup away.</summary>
public class SettlementTests
{
    private const float Reward = 12345;

    [Theory]
    [InlineData("button's time")]
    [InlineData("next team")]
    [InlineData("preparing")]
    [InlineData("popup closed")]
    [InlineData("popup's time")]
    [InlineData("claimed twice")]
    [InlineData("paused")]
    [InlineData("map left")]
    public void ARewardIsPaidOnceHoweverItsButtonGoes(string how) => Fresh.Run(() =>
    {
        Driver driver = Open();
        List<float> paid = HostedGame.WatchPayments();
        EventManager.OnUpdateSettlementBtn.BroadCastEvent(true, Reward);
        driver.Run(0.5);
        switch (how)
        {
            case "button's time":
                driver.Run(16);
                break;
            case "next team":
                EventManager.OnUpdateSettlementBtn.BroadCastEvent(true, 1);
                break;
            case "preparing":
                Cycle.SetCurrentState(SceneSingleton_GameState.GameState.Preparing);
                break;
            case "popup closed":
                Press(driver, "MainView/btnSettlement", $"{UIConst.Popup_SettlementNew}/btnClose");
                break;
            case "popup's time":
                Press(driver, "MainView/btnSettlement");
                driver.Run(31);
                break;
            case "claimed twice":
                Press(driver, "MainView/btnSettlement");
                // Found before the first press, since the popup may be gone by the second, which
                // hits the same point 0.1 s later.
                Vector2 claim = Driver.Find($"{UIConst.Popup_SettlementNew}/btnGet")!.ScreenRect.Center;
                driver.Press(claim);
                driver.Run(0.1);
                driver.Press(claim);
                break;
            case "paused":
                World.SetPaused(true);
                World.SetPaused(false);
                break;
            default:
                LoadingManager.instance.LoadLevel(MapID.YiYuan);
                driver.RunUntil(() => !LoadingManager.instance.IsLoading);
                break;
        }

        // A second payment that was merely late would fall within this wait and fail the count.
        driver.Run(40);
        // Matched by amount, because in the "next team" case a payment of 1 may arrive as well.
        Assert.Equal(1, paid.Count(amount => amount == Reward));
        Assert.Null(Driver.Find("MainView/btnSettlement"));
    });

    /// <summary>
    /// Lets 0.6 s pass after each press, so that a popup opened by one button is there when the
    /// next is looked up.
    /// </summary>
    private static void Press(Driver driver, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            driver.Press(button);
            driver.Run(0.6);
        }
    }
}
