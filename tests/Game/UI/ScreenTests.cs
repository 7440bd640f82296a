/*
 * Checks how UIManager makes, sorts, shows, hides and updates screens, using small ones registered
 * by Start instead of the game's own. Showing or preparing a screen builds it by its registered
 * name, and later calls reuse it. Probe, the popup used here, records its hooks and updates, which
 * the tests compare after running the world for a set time.
 */
using HauntedPark.Content.Screens;
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Tests;

public class ScreenTests
{
    private static UIManager Screens => UIManager.GetInstance();

    [Fact]
    public void ScreensAreMadeOnceAndSortedInBands() => Fresh.Run(() =>
    {
        Start();
        string[] names = ["ViewA", "PopupA", "ViewB", "PopupB"];
        Array.ForEach(names, Screens.ShowUI);
        // Views count from 1000 and popups from 2000, each adding its position among the shown
        // screens with views first. Two views take 0 and 1, so the popups get 2 and 3.
        Assert.Equal([1000, 2002, 1001, 2003], Orders());

        Screens.HideUI("ViewA");
        Screens.HideUI("PopupA");
        Assert.Equal([1000, 2002, 1001, 2003], Orders());

        Screens.ShowUI("PopupA");
        // Only showing numbers the screens anew: ViewB, PopupB and PopupA now take 0, 1 and 2,
        // while the hidden ViewA keeps its old 1000.
        Assert.Equal([1000, 2002, 1000, 2001], Orders());
        Assert.Single(MasterCanvas.Current!.Object.Children, child => child.Name == "PopupA");

        IEnumerable<int> Orders() => names.Select(name => Screens.GetView(name)!.SelfCanvas!.SortingOrder!.Value);
    });

    [Fact]
    public void HooksRunInOrderAndDataStaysUntilReplaced() => Fresh.Run(() =>
    {
        Start();
        Screens.ShowUI("PopupA", "first");
        var popup = (Probe)Screens.GetView("PopupA")!;
        TestWorld.Run(0.5f);
        Assert.Equal(30, popup.Updates);

        TestUI.Click(popup.Child("Card/btnClose"));
        // The manager drops the popup at once, but the popup itself counts as in show until its
        // hiding ends.
        Assert.Equal((false, true), (Screens.InShow("PopupA"), popup.InShow));
        TestWorld.Run(0.5f);
        Screens.HideUI("PopupA");
        Screens.ResetAllUI();
        Assert.Equal((30, false), (popup.Updates, popup.InShow));

        Screens.ShowUI("PopupA");
        Screens.ShowUI("PopupA", null);
        // Hiding twice gives one pair of hide hooks. Showing without data keeps "first", whereas
        // an explicit null replaces it. No "shown" follows, as no time runs after the last two
        // calls.
        Assert.Equal(["show first", "shown", "hide", "hidden", "reset", "show first", "show "], popup.Hooks);
    });

    [Fact]
    public void AScreenMadeAheadStaysHiddenAndIdleUntilItsFirstShow() => Fresh.Run(() =>
    {
        Start();
        var popup = (Probe)Screens.Prepare("PopupA")!;
        TestWorld.Run(0.5f);
        // The popup is built and initialised, yet its canvas is off and half a second brings no
        // update.
        Assert.Equal((true, false, false, 0), (popup.IsInit, Screens.InShow("PopupA"), popup.SelfCanvas!.Enabled, popup.Updates));
        Assert.Empty(popup.Hooks);

        Screens.ShowUI("PopupA", "first");
        Assert.Same(popup, Screens.Prepare("PopupA"));
        Assert.Equal((true, true), (Screens.InShow("PopupA"), popup.SelfCanvas.Enabled));
        Assert.Equal(["show first"], popup.Hooks);
        Assert.Single(MasterCanvas.Current!.Object.Children, child => child.Name == "PopupA");
    });

    [Fact]
    public void AHidingPopupSwallowsPressesAndCanBeTurnedRound() => Fresh.Run(() =>
    {
        Start();
        Screens.ShowUI("PopupA");
        var popup = (Probe)Screens.GetView("PopupA")!;
        TestWorld.Run(0.5f);
        // A press that the popup lets through to the park would start outside the UI and set this.
        bool reachedPark = false;
        Touches.FingerDown += finger => reachedPark |= !finger.StartedOverUI;

        popup.HideUI();
        TestUI.Click(popup.Child("Card/Button"));
        Assert.False(reachedPark || popup.Hooks.Contains("press"));

        // From within the loop's own pass, which defers both changes.
        Screens.ShowUI("PopupA");
        popup.OnNextUpdate = () =>
        {
            popup.HideUI();
            Screens.ShowUI("PopupA");
        };
        popup.Updates = 0;
        TestWorld.Run(0.5f);
        // Half a second is 30 steps, so 30 updates mean that hiding and showing within one step
        // neither lost the popup its place in the loop nor gave it two.
        Assert.Equal((30, true), (popup.Updates, Screens.InShow("PopupA")));
    });

    /// <summary>
    /// A click at height 100 lands on the drawer and one at 900 beside it; only the latter closes
    /// it, and only if the overlay may.
    /// </summary>
    [Theory]
    [InlineData(true, 900, false)]
    [InlineData(true, 100, true)]
    [InlineData(false, 900, true)]
    public void AClickBesideTheDrawerClosesIt(bool closesOnOverlay, float y, bool staysOpen) => Fresh.Run(() =>
    {
        Start();
        Screens.ShowUI("Drawer");
        ((UIDrawerBase)Screens.GetView("Drawer")!).IsOverlayClose = closesOnOverlay;
        TestWorld.Run(0.5f);
        TestWorld.Click(new Vector2(960, y));
        Assert.Equal(staysOpen, Screens.InShow("Drawer"));
    });

    /// <summary>
    /// Must run first in each test, since the names shown later are known only through these
    /// registrations.
    /// </summary>
    private static void Start()
    {
        TestUI.Start();
        RegisterScreen("Drawer", () => Drawer<PlainDrawer>(_ => []));
        foreach (char letter in "AB")
        {
            RegisterScreen($"View{letter}", () => View<PlainView>(_ => []));
            RegisterScreen($"Popup{letter}", () =>
                Popup<Probe>("Title", popup => Button("OK", Look.Go, () => popup.Hooks.Add("press"))));
        }
    }

    private sealed class PlainView : UIViewBase;

    private sealed class PlainDrawer : UIDrawerBase;

    private sealed class Probe : UIPopupBase
    {
        public List<string> Hooks { get; } = [];

        public int Updates { get; set; }

        public Action? OnNextUpdate { get; set; }

        public override void OnPageStartShow() => Hooks.Add($"show {GetUIData()}");

        public override void OnPageFinishShow() => Hooks.Add("shown");

        public override void OnPageStartHide() => Hooks.Add("hide");

        public override void OnPageFinishHide() => Hooks.Add("hidden");

        public override void ResetUI() => Hooks.Add("reset");

        /// <summary>
        /// Clears the action after calling it, so it runs once, and one set from within the action
        /// would be lost.
        /// </summary>
        public override void OnUpdate()
        {
            Updates++;
            OnNextUpdate?.Invoke();
            OnNextUpdate = null;
        }
    }
}
