/*
 * Builds small element trees with Kit and compares rectangles, line breaks, audit messages and
 * painted areas with values worked out by hand. TestUI.Start precedes TestUI.Show, and after a
 * change to the window or the tree a step applies the layout before rectangles are read again.
 * Where painting is tested, Canvases draws into AreaPainter, which adds up triangle areas instead
 * of showing anything.
 */
using HauntedPark.Content.Screens;
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Tests;

public class UILayoutTests
{
    [Fact]
    public void RowsShareWhatIsLeftAndCloseUpOverHiddenChildren() => Fresh.Run(() =>
    {
        TestUI.Start();
        UIRect row = TestUI.Show(() =>
            Row(Box().Sized(100, 40), Box().Flex(), Box().Flex(3)).Gap(10).Pad(20).Wide(560).At(Anchor.BottomLeft));
        // 560 less 40 of padding, two gaps of 10 and the fixed 100 leaves 400, shared 1 to 3 as
        // 100 and 300.
        Assert.Equal([(20, 120), (130, 230), (240, 540)], Spans());
        Assert.Equal(80, row.Height);

        row.Object.Children[0].SetActive(false);
        TestWorld.Step();
        // With one gap left, 510 is shared as 127.5 and 382.5, so the edges at 147.5 and 157.5
        // round up.
        Assert.Equal([(20, 148), (158, 540)], Spans());

        // Adding 0.51 rather than 0.5 still rounds up a half that float error has left slightly
        // low.
        IEnumerable<(int, int)> Spans() => row.Object.Children.Where(child => child.ActiveSelf)
            .Select(child => child.Require<UIRect>().ScreenRect)
            .Select(bounds => ((int)(bounds.Min.X + 0.51f), (int)(bounds.Max.X + 0.51f)));
    });

    [Fact]
    public void AnchorsFollowTheWindowAndAgreeWithTheCanvasCamera() => Fresh.Run(() =>
    {
        TestUI.Start();
        UIRect corner = TestUI.Show(() => Box().Sized(100, 100).At(Anchor.TopRight, -20, -20));
        Screen.Size = new Vector2(720, 540);
        TestWorld.Step();

        Assert.Equal(new Vector2(-20, -20), corner.AnchoredPosition);
        // At half scale the box is 50 pixels wide and 10 from the edges: 720 - 10 - 25 = 685 and
        // 540 - 10 - 25 = 505. AnchoredPosition stays in unscaled units.
        Assert.True(Vector2.Distance(new Vector2(685, 505), corner.ScreenRect.Center) < 0.01f);
        Vector2 seen = MasterCanvas.Current!.Camera.WorldToScreen(corner.WorldCenter);
        Assert.True(Vector2.Distance(new Vector2(685, 505), seen) < 0.01f);
    });

    [Theory]
    [InlineData(3, 100, 0)]
    [InlineData(9, 300, 0)]
    [InlineData(19, 400, 300)]
    public void AScrollAreaGrowsWithItsGridUpToItsLimit(int cells, float height, float range) => Fresh.Run(() =>
    {
        TestUI.Start();
        ScrollArea scroll = null!;
        TestUI.Show(() => Column(
            Scroll(Grid(1, 100, 100, [.. Enumerable.Range(0, cells).Select(_ => Box())]).Gap(0).Pad(1, 0)).Into(out scroll))
            .Wide(350).AtMost(350, 400));
        // Three cells of 100 fit across 350, so 19 cells make seven rows, 700 high: 400 are shown
        // and 300 remain to scroll.
        Assert.Equal((height, range), (scroll.Rect.Height, scroll.Range));
    });

    /// <summary>
    /// At size 30 four Chinese characters, 120 wide, fit into 125. A comma may not begin a line, so
    /// the character before it moves down too; an opening bracket may not end one, and a Latin word
    /// stays whole. A coloured Chinese run moves down in one piece if it fits on a line, and is
    /// split if, like the six characters here, it does not. The b tag is shown as plain text.
    /// </summary>
    [Theory]
    [InlineData("wants out, and picks", 170, "wants out,|and picks")]
    [InlineData("one\ntwo <color=#FF0000>red</color> <b>", 500, "one|two red <b>")]
    [InlineData("柜子里有东西想出来", 125, "柜子里有|东西想出|来")]
    [InlineData("柜子里有，东西", 125, "柜子里|有，东西")]
    [InlineData("柜子里（东西）", 125, "柜子里|（东西）")]
    [InlineData("柜子里ghost", 125, "柜子里|ghost")]
    [InlineData("柜子<color=#E86A00>里有东西</color>出来", 125, "柜子|里有东西|出来")]
    [InlineData("<color=#E86A00>柜子里有东西</color>出来", 125, "柜子里有|东西出来")]
    [InlineData("wants <color=#E86A00>out, and</color> picks", 170, "wants out,|and picks")]
    public void TextBreaksWhereItsLanguageAllows(string text, float width, string lines) => Fresh.Run(() =>
    {
        TestUI.Start();
        var label = TestUI.Show(() => Label(text, 30).Wrapping().Wide(width)).Object.Require<TextLabel>();
        Assert.Equal(lines.Split('|'), label.Lines);
        Assert.Equal(36 * lines.Split('|').Length, label.Rect.Height, 0.01f);
    });

    /// <summary>
    /// Eight characters at 40 need 320, so 400 is enough and 240 shrinks them to 30. Shrinking
    /// stops at 22, where a width of 100 takes four to a line; at 50 the four lines outgrow the
    /// height of 60 and the audit reports it.
    /// </summary>
    [Theory]
    [InlineData(400, 40, 1, false)]
    [InlineData(240, 30, 1, false)]
    [InlineData(100, 22, 2, false)]
    [InlineData(50, 22, 4, true)]
    public void ALabelShrinksThenWrapsThenIsReported(float width, float size, int lines, bool isReported) => Fresh.Run(() =>
    {
        TestUI.Start();
        var label = TestUI.Show(() => Label("柜子里有东西出来", 40).Sized(width, 60)).Object.Require<TextLabel>();
        Assert.Equal((size, lines, isReported), (label.ShownFontSize, label.Lines.Count(), UIAudit.Problems().Count > 0));
    });

    [Fact]
    public void TheAuditFindsWhatAPlayerWouldSee() => Fresh.Run(() =>
    {
        TestUI.Start();
        TestUI.Show(() => Box(
            Box(Label("Too wide for it")).On(Skin.Panel).Sized(80, 80),
            Label("Lost").At(Anchor.Left, -30),
            Label("Meant").At(Anchor.Left, -30).Floating(),
            Label("\u0E01"),
            Icon(out _),
            Icon("no-such-picture"),
            Icon(out _).Hidden()).Fill());
        string[] faults = ["is outside Box", "is outside the window", "no glyph", "no sprite", "no file"];
        // Each problem becomes the first phrase it contains, or null if none fits, so an extra
        // problem, a missing one or another order fails. The floating label and the hidden icon
        // must therefore yield none.
        Assert.Equal(faults, UIAudit.Problems().Select(problem => faults.FirstOrDefault(problem.Contains)));
    });

    [Theory]
    [InlineData(FillMode.LeftToRight, 0.25f)]
    [InlineData(FillMode.Clockwise, 0.125f)]
    [InlineData(FillMode.Clockwise, 0.75f)]
    public void AFilledImageCoversItsShare(FillMode mode, float amount) => Fresh.Run(() =>
    {
        TestUI.Start();
        TestUI.Show(() => Icon("coin", 100).Set<ImageBox>(image => (image.FillMode, image.FillAmount) = (mode, amount)));
        var painter = new AreaPainter();
        Canvases.Paint(painter);
        // The icon covers 100 by 100. An eighth of a turn, for example, cuts out a right triangle
        // with sides of 50, which is 1250.
        Assert.Equal(10_000 * amount, painter.Area, 2f);
    });

    [Fact]
    public void AnExpectedScreenIsPaintedUnseenWhileTheScreenIsCoveredUntilItShows() => Fresh.Run(() =>
    {
        TestUI.Start();
        UIRect screen = TestUI.Show(() => Icon("coin", 100));
        screen.Object.SetActive(false);
        screen.Alpha = 0;
        Canvases.Expect(screen);
        Screen.IsCovered = true;
        Assert.Equal(10_000, UnseenArea(), 2f);
        // Asking twice shows that one painting does not use up the expectation.
        Assert.Equal(10_000, UnseenArea(), 2f);

        // Once shown it is painted as any other screen, and hidden again it is not expected any more.
        screen.Object.SetActive(true);
        Assert.Equal(0, UnseenArea());
        screen.Object.SetActive(false);
        Assert.Equal(0, UnseenArea());

        // Expected while nothing covers the screen, it is forgotten.
        Screen.IsCovered = false;
        Canvases.Expect(screen);
        Assert.Equal(0, UnseenArea());
        Screen.IsCovered = true;
        Assert.Equal(0, UnseenArea());

        static float UnseenArea()
        {
            var painter = new AreaPainter();
            Canvases.PaintUnseen(painter);
            return painter.Area;
        }
    });

    [Fact]
    public void MovingAndPaintingAllocateNothing() => Fresh.Run(() =>
    {
        TestUI.Start();
        ProgressBar bar = null!;
        UIRect panel =
            TestUI.Show(() => Panel(Skin.Panel, Label("Hello 你好"), Bar(out bar, Skin.Go), Scroll(Column(Icon("coin")))));
        var painter = new AreaPainter();
        // This frame lets one-time allocations happen before counting starts; the next uses
        // another value, so the layout has real work to do.
        Frame(0.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame(0.7f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame(float value)
        {
            bar.Value = value;
            panel.FixedWidth = 400 * value;
            World.Step(0.01f);
            Canvases.Paint(painter);
        }
    });

    private sealed class AreaPainter : IPainter
    {
        public float Area { get; private set; }

        /// <summary>
        /// Clips are ignored, so Area includes what a clip would hide.
        /// </summary>
        public void Clip(Rect? pixels)
        {
        }

        public void DrawText(in TextRun run)
        {
        }

        public void DrawTriangles(ReadOnlySpan<PaintVertex> vertices, Sprite? picture, bool grey)
        {
            for (int i = 0; i < vertices.Length; i += 3)
            {
                Vector2 corner = vertices[i].Position;
                // Half the cross product of two edges is the triangle's area; Abs makes the
                // winding irrelevant, and overlapping triangles count twice.
                Area += MathF.Abs(Vector2.Cross(vertices[i + 1].Position - corner, vertices[i + 2].Position - corner)) / 2;
            }
        }
    }
}
