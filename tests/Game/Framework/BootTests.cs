/*
 * Drives the game's start from the launcher to the first playable frame, then starts it again over
 * saves kept from an earlier run. Game code runs inside Fresh.Run, and time passes through a
 * Driver, used directly or inside HostedGame. For a restart, the dictionary of saves lives outside
 * the runs and a CarriedStore hands it to each. Noting is a scene manager that records what the
 * loader calls on it.
 */
using HauntedPark.Desktop.Host;
using HauntedPark.Playtest;
using static HauntedPark.Tests.HostedGame;

namespace HauntedPark.Tests;

public class BootTests
{
    [Fact]
    public void TheLoadingPanelStaysASecondAndUntilEveryManagerHasRegistered() => Fresh.Run(() =>
    {
        var driver = new Driver();
        Launcher.Boot(new HostOptions());
        driver.Run(0.9);
        // The slider fills by about one per second, so 0.9 seconds show about 0.9; the range
        // leaves room for the length of a frame.
        Assert.InRange(((LoadingPanel)UIManager.GetInstance().GetView(UIConst.Popup_LoadingPanel)!).m_Slider.FillAmount, 0.85f, 0.95f);
        Assert.True(Screen.IsCovered);

        // A child of the scene singleton that has no manager yet holds the load open: 3.9 seconds
        // after the boot the panel is still up.
        var late = new SceneObject("Late", Scenes.FindComponent<SceneSingleton>()!.Object);
        driver.Run(3);
        Assert.True(LoadingManager.instance.IsLoading);
        Assert.NotNull(Driver.Find(UIConst.Popup_LoadingPanel));

        Noting manager = late.Add<Noting>();
        driver.Run(0.15);
        Assert.Empty(manager.Calls);

        // The standing screens are made under the panel, so that the first playable frame has only to show them.
        driver.RunUntil(() => UIManager.GetInstance().GetView(UIConst.View_Main) is not null, withinSeconds: 0.3);
        Assert.Equal((true, false), (LoadingManager.instance.IsLoading, Shows(UIConst.View_Main)));
        driver.Run(0.35);
        // Distinct keeps the order of first appearance: completion is told first, and the first
        // late update comes before the first update.
        Assert.Equal(["complete", "late update", "update"], manager.Calls.Distinct());
        Assert.Null(Driver.Find(UIConst.Popup_LoadingPanel));
        Assert.False(Screen.IsCovered);
        Assert.True(Shows(UIConst.View_Main));
    });

    [Fact]
    public void TheStartIsTrackedWithThePlayersProgress() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        Dictionary<string, object> start = game.Last(TAEvent.Zarnik_game_init);
        Assert.Equal(
            ["appcode", "coins_amount", "diamond_amount", "player_level", "task_id", "scene_id", "room_id", "items_level"],
            start.Keys);
        Assert.Equal((Diamonds, 1), (start["diamond_amount"], start["scene_id"]));
        Assert.Equal((Device.Id, "desktop"), (Preferences.GetString("appInfo_uid"), Config.Channel));
    });

    /// <summary>
    /// Two hours later the counters stand as they were left, 1, 7 and 7. After 24 hours the recruit
    /// counter starts again at 5, the other two at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 7)]
    [InlineData(24, 5, 0)]
    public void TheDailyCountersStartAgainOnAnotherDay(double hoursLater, int recruitVideos, int used)
    {
        Dictionary<string, string> saves = [];
        Fresh.Run(() =>
        {
            _ = new HostedGame(new CarriedStore(saves));
            BasicParaSaveData.SaveData counters = BasicParaSaveData.instance.Data;
            (counters.RecruitAdWatchCount, counters.FreeDiamond, counters.DoubleEarnAdCount) = (1, 7, 7);
            // The pause writes the counters to the store; without it the second run would not find
            // them.
            World.SetPaused(true);
        });
        Fresh.Run(() =>
        {
            _ = new HostedGame(new CarriedStore(saves), clockHours: hoursLater);
            BasicParaSaveData.SaveData counters = BasicParaSaveData.instance.Data;
            Assert.Equal((recruitVideos, used, used), (counters.RecruitAdWatchCount, counters.FreeDiamond, counters.DoubleEarnAdCount));
        });
    }

    [Fact]
    public void ADamagedSaveIsReplacedAndThePlayerIsTold()
    {
        Dictionary<string, string> saves = HostedGame.SavesOfOneRun();
        // JSON cut off after a name cannot be parsed, so this one save is damaged while the others
        // stay whole.
        saves[typeof(FrequentSaveData).FullName!] = "{\"diamond\":";
        Fresh.Run(() =>
        {
            _ = new HostedGame(new CarriedStore(saves));
            Assert.Equal(TextManager.instance.GetText("save_reset"), TextAt($"{UIConst.Popup_Tips}/Text"));
            Fresh.TakeErrors();
        });
    }

    private sealed class Noting : SceneMonoSingleton<Noting>
    {
        public List<string> Calls { get; } = [];

        public override void SceneLoadComplete() => Calls.Add("complete");

        public override void SceneUpdate(float dt) => Calls.Add("update");

        public override void SceneLateUpdate(float dt) => Calls.Add("late update");
    }
}
