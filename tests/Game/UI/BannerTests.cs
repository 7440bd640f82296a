/*
 * Drives the real park through a test driver and checks the state banner's slide, its texts and
 * its reuse of objects. Each test body runs inside Fresh.Run, which loads the assemblies again, so
 * the singletons read here start anew. A test opens the park, lets time pass with Run, makes a
 * banner through the cycle or the main view, then reads its object directly. Newest must be read
 * right after a banner is made, because the next banner takes its place.
 */
using System.Collections;
using System.Reflection;
using HauntedPark.Playtest;
using static SceneSingleton_GameState;

namespace HauntedPark.Tests;

/// <summary>The banner of the park's cycle on the main view, in the real hospital.</summary>
public class BannerTests
{
    private const string ScareScoreText = "ImgBg/ImgBg_0/TxtScore";

    private static MainView Main => (MainView)UIManager.GetInstance().GetView(UIConst.View_Main)!;

    /// <summary>The object of the banner made last, which is drawn beneath every other child of the main view's left group.</summary>
    private static SceneObject Newest => Main.leftToRightRect.Object.Children[0];

    [Fact]
    public void TheNextBannerSlidesInBeneathWhileTheLastSlidesOut() => Fresh.Run(() =>
    {
        // The slide takes between 0.5 and 1.1 seconds, so the checks at those two times catch it
        // half done and finished.
        Driver driver = TestPark.Open();
        driver.Run(3);
        UIRect first = Assert.Single(Banners());
        Assert.Equal(Config.GAMESTATE_POS, first.AnchoredPosition);

        // Picks a state other than the current one, so that this is a real change whatever the
        // cycle has reached by now.
        TestPark.Cycle.SetCurrentState(TestPark.Cycle.CurrentState == GameState.Next ? GameState.Preparing : GameState.Next);
        UIRect second = Assert.Single(Banners(), banner => banner != first);
        Assert.Equal(Newest, second.Object);
        Assert.True(second.Object.SiblingIndex < first.Object.SiblingIndex);

        driver.Run(0.5);
        // One banner leaves by its own width while the other arrives by the same way, so at half
        // time both stand half a width left of the resting place, give or take 20.
        float halfWay = Config.GAMESTATE_POS.X - (first.Width / 2);
        Assert.All([first, second], banner => Assert.InRange(banner.AnchoredPosition.X, halfWay - 20, halfWay + 20));
        driver.Run(0.6);
        Assert.Equal(second, Assert.Single(Banners()));
        Assert.Equal(Config.GAMESTATE_POS, second.AnchoredPosition);

        // The banners take turns on the two objects.
        TestPark.Cycle.SetCurrentState(GameState.Cleaning);
        Assert.Equal(first.Object, Newest);
        Assert.Equal(2, Banners().Count());
    });

    [Fact]
    public void ScoresReachABannerOnlyWhenTheyChangeAndKeepItsObjectCurrentWhileHidden() => Fresh.Run(() =>
    {
        Driver driver = TestPark.Open();
        TestPark.StartGame(driver, players: 2);
        driver.Run(1.5);
        CDataModelInt scare = TestPark.Area.ScareScore;
        scare.Data = 5;
        // The marker text shows whether anything writes to a label: it must outlast the making of
        // a banner and give way only when the score goes from 5 to 6.
        foreach (UIRect cached in Banners(includeHidden: true))
        {
            cached.Object.Child<TextLabel>(ScareScoreText).Text = "earlier";
        }

        GameStateShow shown = Main.LoadGameStateShow(GameState.Gaming);
        SceneObject banner = Newest;
        TextLabel text = banner.Child<TextLabel>(ScareScoreText);
        Assert.Equal("earlier", text.Text);
        scare.Data = 6;
        Assert.Equal("6", text.Text);

        shown.Hide();
        // Long enough for the slide out to end, after which the object is inactive but must still
        // take the 7.
        driver.Run(1.2);
        Assert.False(banner.ActiveSelf);
        scare.Data = 7;
        Assert.Equal("7", text.Text);

        // Each object keeps the watchers of its latest banner alone, however many banners come and go.
        int watchers = WatcherCount(scare);
        for (int i = 0; i < 6; i++)
        {
            Main.LoadGameStateShow(GameState.Gaming).Hide();
        }

        Assert.Equal(watchers, WatcherCount(scare));
    });

    [Fact]
    public void AShownBannerFollowsThePropLevelsAndCountsDownToItsWait() => Fresh.Run(() =>
    {
        Driver driver = TestPark.Open();
        driver.Run(1);
        GameStateShow shown = Main.LoadGameStateShow(GameState.Next);
        SceneObject banner = Newest;
        TextLabel time = banner.Child<TextLabel>("Time");
        TextLabel scareLevels = banner.Child<TextLabel>("ImgBg/ImgBg_0/TxtLv");

        shown.SetTime(59.9f);
        Assert.Equal("00:59", time.Text);
        // Going back to 59.9 before each value keeps the ending text of the previous round from
        // passing for a new one.
        foreach (float seconds in (float[])[0, -1])
        {
            shown.SetTime(59.9f);
            shown.SetTime(seconds);
            Assert.Equal(TextManager.instance.GetText("等待结束"), time.Text);
        }

        scareLevels.Text = "earlier";
        // A total that no sum of levels gives, so the last check holds only if the broadcast works
        // it out anew.
        MapSaveData.instance.CurMap.GameAreaItemLvTotal = -1;
        EventManager.OnUpdateGameAreaItemsLv.BroadCastEvent();
        List<int> sums = ValueCalculation.GetGameAreaItemsLv();
        Assert.Equal($"{sums[0]}", scareLevels.Text);
        Assert.Equal(sums.Sum(), MapSaveData.instance.CurMap.GameAreaItemLvTotal);

        // Unlike the scores, the prop levels must stop reaching the banner as soon as it is told
        // to hide, with no time run in between.
        shown.Hide();
        scareLevels.Text = "earlier";
        EventManager.OnUpdateGameAreaItemsLv.BroadCastEvent();
        Assert.Equal("earlier", scareLevels.Text);
    });

    /// <summary>
    /// Finds banners by object name, and searches afresh whenever the result is enumerated.
    /// </summary>
    private static IEnumerable<UIRect> Banners(bool includeHidden = false) =>
        MasterCanvas.Current!.Object.GetAllInChildren<UIRect>(includeInactive: includeHidden)
            .Where(rect => rect.Object.Name == nameof(GameStateShow) && (includeHidden || rect.Object.ActiveInHierarchy));

    /// <summary>
    /// Reads a private field by its name, so renaming that field breaks this at run time and not
    /// when compiling.
    /// </summary>
    private static int WatcherCount(IEventDispatcher value) =>
        ((ICollection)typeof(IEventDispatcher).GetField("m_listSite", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(value)!).Count;
}
