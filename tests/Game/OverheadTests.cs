/*
 * Checks the texts, bubbles, emojis, circles and bars that the overhead panel shows for a
 * character. Tests that need a world begin with Start, which sets up data, camera, panel and one
 * role; they then ask the role's ObjUICtrl or the panel for items and advance TestWorld by
 * seconds. Shown, Texts and AssertAt read the result from the panel's own object tree.
 */
using HauntedPark.Content;
using HauntedPark.Playtest;

namespace HauntedPark.Tests;

public class OverheadTests
{
    private static ObjUICtrlPanel Panel => (ObjUICtrlPanel)UIManager.GetInstance().GetUIBase(UIConst.View_ObjUICtrlPanel)!;

    /// <summary>
    /// The second text is asked for at once but waits its turn: only the first shows at 0.9 s, only
    /// the second at 1.1 s, and none at 2.1 s.
    /// </summary>
    [Fact]
    public void TextsOfOneCharacterComeASecondApart() => Fresh.Run(() =>
    {
        Role role = Start();
        role.ObjUICtrl.PlayTextCtrl("first", default);
        role.ObjUICtrl.PlayTextCtrl("second", Color.Red);
        TestWorld.Run(0.9f);
        Assert.Equal(["first"], Texts());
        Assert.Equal(new Color(0, 0.25f, 0, 0.25f), Shown<TextLabel>().Single().OutlineColor);
        TestWorld.Run(0.2f);
        Assert.Equal(["second"], Texts());
        TestWorld.Run(1);
        Assert.Empty(Texts());
    });

    [Fact]
    public void FiguresOfATeamBunchedAtOnePlaceCanEachBeRead() => Fresh.Run(() =>
    {
        // The four roles stand 0.05 units apart, about 5 canvas units, so figures placed straight
        // above them would overlap.
        Role[] team = [Start(), .. Enumerable.Range(1, 3).Select(i => Extra.At(new Vector3(0.05f * i, 0, 0)))];
        Array.ForEach(team, member => member.ObjUICtrl.PlayTextCtrl("+2", default));
        TestWorld.Run(0.3f);

        Rect[] figures = [.. Shown<TextLabel>().Select(label => label.Rect.ScreenRect)];
        Assert.Equal(team.Length, figures.Length);
        // Pairs each figure with those after it, which gives six pairs for four figures.
        Assert.All(
            figures.Index().SelectMany(one => figures.Skip(one.Index + 1), (one, other) => one.Item.Intersect(other)),
            overlap => Assert.True(overlap.IsEmpty));
    });

    [Fact]
    public void AFigureClimbsClearOfThoseInItsWayAndStops()
    {
        // One just under a power of two below: a line up from it rounds back to where the climb stood.
        float justAbove980 = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(980f) + 1);
        (Vector2 At, Vector2[] Others, float Y)[] cases =
        [
            (new(0, 0), [new(10, 0), new(-10, 40), new(0, 300)], 84),
            (new(0, 0), [new(200, 0)], 0),
            (new(0, 1024), [new(0, justAbove980)], 1024),
        ];
        foreach ((Vector2 at, Vector2[] others, float y) in cases)
        {
            // The first case climbs from 0 past the figure at 0 to 44, is then blocked by the one
            // at 40 and ends at 40 + 44 = 84, far below 300. In the second, 200 to the side is not
            // in the way. In the third the gap is just under 44, yet adding 44 gives 1024 again,
            // so the climb must end without gaining height.
            Assert.Equal(y, TextItem.ClearOf(at, others).Y, 3);
        }
    }

    [Fact]
    public void AnItemReusedInTheFrameOfItsClearingLivesItsWholeTime() => Fresh.Run(() =>
    {
        Role first = Start();
        Role second = Extra.At(Vector3.One);
        first.ObjUICtrl.PlayDialog("10296");
        first.ObjUICtrl.PlayDialog("10297");
        DialogItem? bubble = Panel.GetObjUIByRole<DialogItem>(first);
        // No step runs between this clearing and the next PlayDialog, so a removal that finished a
        // frame late would hit the bubble when it already belongs to the second role.
        first.ObjUICtrl.RemoveAllObjUI();
        second.ObjUICtrl.PlayDialog("10297");
        Assert.Same(bubble, Panel.GetObjUIByRole<DialogItem>(second));

        // A bubble lives seven seconds: it is still there at 6.9 and gone at 7.1.
        TestWorld.Run(6.9f);
        Assert.Equal([TextManager.instance.GetText("10297")], Texts());
        TestWorld.Run(0.2f);
        Assert.Empty(Texts());
    });

    [Fact]
    public void AReusedBubbleMakesWayForItsNewCharactersEmoji() => Fresh.Run(() =>
    {
        Role first = Start();
        Role second = Extra.At(Vector3.One);
        first.ObjUICtrl.PlayDialog("10296");
        first.ObjUICtrl.PlayEmoji(104);
        TestWorld.Run(0.5f);
        first.ObjUICtrl.RemoveAllObjUI();
        TestWorld.Step();

        // The emoji comes before the bubble here, the reverse of the first role's order, so the
        // bubble must find its shifted place when it is shown and not only when an emoji joins it.
        second.ObjUICtrl.PlayEmoji(104);
        second.ObjUICtrl.PlayDialog("10296");
        TestWorld.Run(0.5f);
        // The role at (1, 1) maps to (108, 108) on the canvas; beside an emoji the bubble sits 20
        // to the left and 120 up.
        AssertAt(new Vector2(108 - 20, 108 + 120), Panel.GetObjUIByRole<DialogItem>(second)!);
    });

    [Fact]
    public void ItemsFollowTheirCharacterEvenWhileHiddenAndGoWithIt() => Fresh.Run(() =>
    {
        Role role = Start();
        role.ObjUICtrl.PlayDialog("10296");
        role.ObjUICtrl.PlayEmoji(104);
        role.ObjUICtrl.DoShowHeadBtn(HeadBtnITem.BtnType.Diamond);
        // The role moves while the panel is hidden, so the places checked below are right only if
        // following goes on without being shown.
        Panel.HideUI();
        role.Object.Position = new Vector3(1, 0, 0);
        TestWorld.Run(0.5f);

        // The camera shows ten units on the canvas's 1080.
        AssertAt(new Vector2(108 - 20, 120), Panel.GetObjUIByRole<DialogItem>(role)!);
        AssertAt(new Vector2(108, 75), Panel.GetObjUIByRole<EmojiItem>(role)!);
        Panel.ShowUI();
        Assert.NotNull(Driver.Find("HeadBtn/diamond"));
        Assert.Null(Driver.Find("HeadBtn/money"));

        role.Object.DestroyNow();
        TestWorld.Step();
        Assert.Empty(Shown<Graphic>());
    });

    [Fact]
    public void ACircleCanBeHurriedAndDrainsOverALyingBody() => Fresh.Run(() =>
    {
        Role role = Start();
        role.ObjUICtrl.DoShowCirclePro(5, isReverse: false);
        TestWorld.Run(1);
        ProgressBar ring = Shown<ProgressBar>().Single();
        // The ring shows elapsed over total time. The tolerance of 0.005 on a total of 5 allows
        // 0.025 s around 1.04 s.
        Assert.Equal(1.04f / 5, ring.Value, 0.005f);
        role.ObjUICtrl.UpdateCircleProWithCurAndTotal(4, 5);
        // The new value, 4 / 5, shows without a step, and the circle then ends after the one
        // second that remains.
        Assert.Equal(0.8f, ring.Value);
        TestWorld.Run(1.05f);
        Assert.Empty(Shown<ProgressBar>());

        // It outlasts the moment at which the first circle would have ended.
        role.Object.EulerAngles = new Vector3(0, 90, 0);
        role.ObjUICtrl.DoShowCirclePro(8, isReverse: true);
        TestWorld.Run(4);
        Assert.Equal(0.5f, Shown<ProgressBar>().Single().Value, 0.005f);
        // For the role at the origin turned by 90 degrees, the circle lies one world unit (108) to
        // the left and one up, plus an offset of (45, 20).
        AssertAt(new Vector2(-108 + 45, 108 + 20), Panel.GetObjUIByRole<CircleProItem>(role)!);
    });

    /// <summary>
    /// Figures carry a sign and at most one decimal: -1.25 becomes -1.2, and -0.01 becomes 0
    /// without a minus.
    /// </summary>
    [Theory]
    [InlineData(25, "+25")]
    [InlineData(-1.25, "-1.2")]
    [InlineData(-0.01, "0")]
    public void ASecondChangeRestartsTheBarAndItsFigure(float change, string figure) => Fresh.Run(() =>
    {
        Role role = Start();
        ShowScare(role, 10, 40);
        TestWorld.Run(1.5f);
        ShowScare(role, 40, 40 + change);
        TestWorld.Run(1);
        Assert.Equal([figure], Texts());
        Assert.Equal(1, Shown<TextLabel>().Single().Alpha, 0.01f);
        // The second change starts from 40 and takes two seconds, so it is halfway after one: for
        // +25 the bar stands at 52.5. The first bar's time would have run out by now.
        Assert.Equal(40 + change / 2, Driver.Find("scare/curPro")!.Object.Require<ProgressBar>().Value, 0.01f);
        TestWorld.Run(1.1f);
        Assert.Null(Panel.GetObjUIByRole<PropertyProItem>(role));
    });

    [Fact]
    public void KindsThatCannotBeMadeAreLoggedAndDropped() => Fresh.Run(() =>
    {
        Role role = Start();
        Panel.CreateObjUI(ObjUIName.None, new ObjUIConfig { role = role });
        // Without its prefab entry a help button cannot be made; the request is logged, like that
        // for None, and leaves no item behind.
        Panel.ObjUIPrefabDict.Remove(ObjUIName.HelpBtn);
        role.ObjUICtrl.DoShowHelpBtn();
        TestWorld.Step();
        Assert.Equal(["该类型没有创建:None", "没有ObjUI：HelpBtn 的预制体信息"], Fresh.TakeErrors());
        Assert.Null(Panel.GetObjUIByRole<HelpBtnItem>(role));
    });

    private static Role Start()
    {
        TestData.Start();
        Catalogue.Register();
        // An orthographic size of 5 shows ten units of height, so one world unit is 108 canvas
        // units, the factor behind the expected places in these tests.
        new SceneObject("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { IsMain = true, Size = 5 });
        UIManager.GetInstance().ShowUI(UIConst.View_ObjUICtrlPanel);
        return Extra.At(Vector3.Zero);
    }

    /// <summary>
    /// Inactive objects are not asked for, so items put away for reuse do not count as shown.
    /// </summary>
    private static List<T> Shown<T>()
        where T : class => Panel.Object.GetAllInChildren<T>();

    private static IEnumerable<string> Texts() => Shown<TextLabel>().Select(label => label.Text);

    private static void AssertAt(Vector2 expected, ObjUIItemBase item) =>
        Assert.InRange(Vector2.Distance(expected, item.GetRectTransform().AnchoredPosition), 0, 0.1f);

    private static void ShowScare(Role role, float from, float to) => Panel.CreateObjUI(ObjUIName.PropertyPro, new ObjUIConfig
    {
        role = role,
        PropertyProParas = [new() { propertyType = PropertyType.SCARE, maxPro = 100, curPro = from, targetPro = to }],
    });
}
