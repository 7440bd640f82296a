/*
 * Sends clicks, drags and wheel turns into the UI and checks which element hears them, or whether
 * the park does. TestUI.Start comes first, then TestUI.Show builds the elements, and the tests
 * change their state between presses. NumberCell and Numbers form a small recycling list whose
 * cells carry their item in the object's name, so that Canvases.Pick tells which item is shown.
 */
using HauntedPark.Content.Screens;
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Tests;

public class UIInputTests
{
    private static readonly Vector2 Middle = new(960, 540);
    private static readonly Vector2 Corner = new(5, 5);

    [Fact]
    public void APressGoesToTheTopmostElementAndNeverToThePark() => Fresh.Run(() =>
    {
        TestUI.Start();
        List<string> heard = [];
        Touches.FingerDown += finger => heard.AddRange(finger.StartedOverUI ? [] : ["park"]);
        UIRect upper =
            TestUI.Show(() => Button(Look.Go, () => heard.Add("upper"), Icon("coin")).Add(new Canvas { SortingOrder = 2 }));
        UIRect lower = TestUI.Show(() => Button(Look.Go, () => heard.Add("lower")).Add(new Canvas { SortingOrder = 1 }));

        TestWorld.Click(Middle);
        TestWorld.Click(Corner);
        // Released away from the button, this press is no click, and having begun over the UI it
        // does not count for the park either.
        TestUI.Drag(Middle, Corner - Middle);
        // A button that is not interactable still takes the press: neither the lower one nor the
        // park hears it.
        upper.Object.Require<PushButton>().Interactable = false;
        TestWorld.Click(Middle);
        upper.Object.Require<Canvas>().Enabled = false;
        TestWorld.Click(Middle);
        lower.IsPassThrough = true;
        TestWorld.Click(Middle);

        Assert.Equal(["upper", "park", "lower", "park"], heard);
    });

    [Fact]
    public void AListTakesDragsAndTheWheelAndHidesWhatIsOutsideIt() => Fresh.Run(() =>
    {
        TestUI.Start();
        int clicks = 0;
        int pinches = 0;
        Touches.Pinched += _ => pinches++;
        var scroll = TestUI.Show(() => Scroll(Column(Box().Tall(1000).Pressable(() => clicks++))).Sized(300, 300))
            .Object.Require<ScrollArea>();

        // The content is 1000 tall and reaches this point, but the 300-high view ends 150 from the
        // middle, so nothing may be clicked.
        TestWorld.Click(Middle - new Vector2(0, 200));
        TestUI.Drag(Middle, new Vector2(0, 100));
        Assert.Equal((0, 100), (clicks, scroll.Offset));

        // Five pixels still make a click, while the hundred above only scrolled. The wheel then
        // brings the offset back to 0, where it stops.
        TestUI.Drag(Middle, new Vector2(0, 5));
        TestUI.Send(PointerAction.Wheel, Middle, 3);
        TestWorld.Run(1);
        Assert.Equal((1, 0, 0), (clicks, scroll.Offset, pinches));
    });

    [Fact]
    public void ARecyclingListShowsTheRightItemsOnFewCells() => Fresh.Run(() =>
    {
        TestUI.Start();
        var list = new Numbers { Gap = 0 };
        TestUI.Show(() => Scroll(Box()).Sized(300, 300).Add(list));
        list.UpdateContents([.. Enumerable.Range(0, 100)]);
        list.JumpTo(50, 0.5f);
        TestWorld.Step();
        Assert.Equal("50", Canvases.Pick(Middle)!.Name);
        // Three cells of 100 fill the 300-high view; a fourth is needed when scrolling leaves one
        // partly visible at each end.
        Assert.Equal(4, list.Object.GetAllInChildren<NumberCell>(includeInactive: true).Count);

        list.UpdateContents([7, 8]);
        TestWorld.Step();
        // Two items need no scrolling, so the offset of the jump is dropped and the middle, 150
        // down, falls on the second.
        Assert.Equal("8", Canvases.Pick(Middle)!.Name);
        Assert.Equal(2, list.Object.GetAllInChildren<NumberCell>().Count);
    });

    private sealed class NumberCell : ListCell<int, object>
    {
        public override void UpdateContent(int itemData) => Object.Name = $"{itemData}";
    }

    private sealed class Numbers : RecyclingList<int, object>
    {
        protected override ScrollArea Scroller => Object.Require<ScrollArea>();

        protected override Template CellPrefab { get; } = Prefab(() => Box().Solid().Add(new NumberCell()));

        protected override float CellSize => 100;
    }
}
