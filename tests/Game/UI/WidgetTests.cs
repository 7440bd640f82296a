/*
 * Checks the item group, tab view, page view and pointer listener on a bare test UI, without the
 * park. Each test builds its widget from the Kit helpers, sends clicks or drags, steps the world
 * where time matters, and reads the widget's state or what its callbacks collected.
 */
using HauntedPark.Content.Screens;
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Tests;

public class WidgetTests
{
    [Fact]
    public void AGroupTellsOfChangesOnlyAndKeepsItsSelectionInRange() => Fresh.Run(() =>
    {
        TestUI.Start();
        var group = new ItemGroup();
        var listener = new Listener();
        TestUI.Show(() => Row(Cell(), Cell(), Cell()).Add(group));
        group.Init(listener, isResetIndex: true);
        TestWorld.Step();

        TestUI.Click(group.Object.Children[0]);
        TestUI.Click(group.Object.Children[2]);
        group.SelectItem(2, false);
        group.SelectItem(3, false);
        // With two cells left, the selection moves from 2 to 1 without telling the listener. The
        // null does not remove that listener, which still hears of the change from 1 to 0 below.
        group.Init(2, null, isResetIndex: false);
        Assert.Equal([false, true], group.Object.GetAllInChildren<ItemChild>().Select(cell => cell.SelectedView!.ActiveSelf));

        group.SelectItem(0, false);
        Assert.Equal([(0, 2, true), (1, 0, false)], listener.Changes);

        static UIRect Cell() =>
            Box(Highlight().Into(out SceneObject mark)).Sized(100, 100).Pressable().Add(new ItemChild { SelectedView = mark });
    });

    /// <summary>
    /// The selection goes to the next lower enabled tab and wraps from 0 to 2. In the last row tab
    /// 1 is disabled when no other is left, so it stays.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2 }, 1)]
    [InlineData(0, new[] { 0 }, 2)]
    [InlineData(2, new[] { 1, 2 }, 0)]
    [InlineData(1, new[] { 0, 2, 1 }, 1)]
    public void DisablingTheSelectedTabMovesTheSelectionDown(int selected, int[] disabled, int expected) => Fresh.Run(() =>
    {
        TabViewWidget tabs = ThreeTabs();
        tabs.ResetUI(selected, null);
        Array.ForEach(disabled, tabs.DisableButton);
        Assert.Equal(expected, tabs.tabs.FindIndex(tab => tab.go.ActiveSelf));
    });

    [Fact]
    public void ATabDisabledTwiceNeedsTwoEnables() => Fresh.Run(() =>
    {
        TabViewWidget tabs = ThreeTabs();
        List<int> shown = [];
        tabs.DisableButton(1);
        tabs.DisableButton(1);
        tabs.EnableButton(1);
        // Resetting reports nothing by itself, and one enable against two disables leaves the tab
        // deaf to the click.
        tabs.ResetUI(0, shown.Add);
        TestUI.Click(tabs.tabs[1].button.Object);
        Assert.Empty(shown);

        tabs.EnableButton(1);
        TestUI.Click(tabs.tabs[1].button.Object);
        Assert.Equal([0, 1], shown);
    });

    /// <summary>
    /// A page is 400 wide, so the turning point is 200: a drag of 190 falls back and one of 210
    /// goes on.
    /// </summary>
    [Theory]
    [InlineData(190, 0)]
    [InlineData(210, 1)]
    public void PagesSnapToTheNearest(float dragged, int page) => Fresh.Run(() =>
    {
        TestUI.Start();
        PageViewWidget pages = null!;
        TestUI.Show(() => Pages(out pages, 400, 300));
        pages.Init(false);
        for (int i = 0; i < 3; i++)
        {
            pages.AddCell(Box().Object);
        }

        TestUI.Drag(TestUI.Middle(pages.Object), new Vector2(-dragged, 0));
        TestWorld.Run(0.3f);
        Assert.Equal((page, 400 * page), (pages.Index, pages.scrollRect.Offset));
        Assert.Equal($"dot_{page}", pages.Object.GetAllInChildren<ToggleButton>().Single(dot => dot.IsOn).Name);
    });

    [Fact]
    public void AListenerDropsQuickClicksAndRepeatsLongPresses() => Fresh.Run(() =>
    {
        TestUI.Start();
        var listener = UGUIEventListener.Get(TestUI.Show(() => Box().Sized(100, 100)).Object);
        int clicks = 0;
        int repeats = 0;
        listener.onClick = _ => clicks++;
        TestWorld.Run(1);
        TestUI.Click(listener.Object);
        TestUI.Click(listener.Object);

        listener.OpenLongPress = true;
        listener.onPress = (_, _) => repeats++;
        TestUI.Send(PointerAction.Down, TestUI.Middle(listener.Object));
        // Holding for 2.2 seconds gives three repeats. The move then takes the pointer off the
        // box, and the further second would reveal any repeat that went on.
        TestWorld.Run(2.2f);
        TestUI.Send(PointerAction.Move, Vector2.Zero);
        TestWorld.Run(1);
        Assert.Equal((1, 3), (clicks, repeats));
    });

    private static TabViewWidget ThreeTabs()
    {
        TestUI.Start();
        // Show runs the builder before it returns, which sets this variable.
        TabViewWidget tabs = null!;
        TestUI.Show(() => Tabs(out tabs, ("A", Box()), ("B", Box()), ("C", Box())));
        return tabs;
    }

    private sealed class Listener : ItemGroup.IGroupListener
    {
        public List<(int From, int To, bool ByPlayer)> Changes { get; } = [];

        /// <summary>
        /// Reads the new index from the group, so the group must have changed it before it tells
        /// the listener.
        /// </summary>
        public void SelectChange(ItemGroup group, int preIdx, bool isUserOperate) =>
            Changes.Add((preIdx, group.Index, isUserOperate));
    }
}
