/*
 * Builds a panel with one window-sized root for each kind of overhead item, and fills its list of
 * item prefabs. Register hands over the builder; when that runs, Items calls Kind for each entry,
 * which files a prefab together with its root in objUIPrefabs. The remaining methods build the
 * items, whose pivots decide how far they stand off their point.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The panel of things drawn over characters. Each stands up from a point near its character's head.</summary>
internal static class OverheadScreen
{
    private const float BubbleWidth = 380;
    private const float BarWidth = 86;
    private const float BarHeight = 18;

    // The top bar's counters and the menu with the corner buttons beside it, with a little air.
    private const float BelowTopBar = 120;
    private const float AboveMenu = Skin.Margin + 122 + 16;

    public static void Register()
    {
        RegisterScreen(UIConst.View_ObjUICtrlPanel, () => Layer<ObjUICtrlPanel>(UILayerDepth.FIXED, panel =>
        {
            (panel.m_BubbleTopMargin, panel.m_BubbleBottomMargin, panel.m_BubbleSideMargin) = (BelowTopBar, AboveMenu, Skin.Margin);
            return Items(panel);
        }));
        EmojiArt.Register();
    }

    /// <summary>
    /// Later roots lie in front of earlier ones, so this order decides which kind covers which.
    /// </summary>
    private static UIRect[] Items(ObjUICtrlPanel panel) =>
        [
            Kind(panel, ObjUIName.CirclePro, Circle),
            Kind(panel, ObjUIName.PropertyPro, Meters),
            Kind(panel, ObjUIName.Dialog, Bubble),
            Kind(panel, ObjUIName.Emoji, () => Box().Sized(0, 46).Pivoted(0.5f, -0.5f)).Named(ObjUICtrlPanel.EmojiRootName),
            Kind(panel, ObjUIName.Text, FloatingText),
            Kind(panel, ObjUIName.HeadTip, SkillTip),
            Kind(panel, ObjUIName.HeadBtn, RewardButton),
            Kind(panel, ObjUIName.HelpBtn, HelpButton),
        ];

    /// <summary>
    /// Has a side effect besides the root it returns: it adds the prefab to the panel's list. The
    /// item takes the name of its kind, which replaces any name its builder gave it.
    /// </summary>
    private static UIRect Kind(ObjUICtrlPanel panel, ObjUIName kind, Func<UIRect> item)
    {
        UIRect root = Box().Named($"{kind}Root").Fill().Floating();
        panel.objUIPrefabs.Add(new(kind, Prefab(() => item().Named(kind.ToString())), root.Object));
        return root;
    }

    /// <summary>Puts the point by which an item is placed at shares of its size; below zero is beneath it.</summary>
    private static UIRect Pivoted(this UIRect item, float x, float y)
    {
        // With y at -0.5, an item 46 tall has its point 23 below its lower edge.
        item.Pivot = new Vector2(x, y);
        return item;
    }

    /// <summary>
    /// The box has no width and the label is centred on it, so a text of any length spreads evenly
    /// to both sides.
    /// </summary>
    private static UIRect FloatingText() =>
        Box(Label(Skin.Large).Named("Value").Outlined(3.5f).Set<TextLabel>(label => label.HasSolidOutline = true))
            .Sized(0, 30).Pivoted(0.5f, -0.5f);

    /// <summary>
    /// The tail is a square turned on its corner. Pivoted must follow At, which sets the anchor, so
    /// that the square turns about its centre. The bubble's pivot is a share of its height, so a
    /// taller one floats higher: 32.5 above its point at 50 tall, 65 at 100.
    /// </summary>
    private static UIRect Bubble() => Column(
            Icon(Shape(Color.White, 3), 18).Named("Tail").At(Anchor.Bottom, 0, 1).Pivoted(0.5f, 0.5f).Turned(45),
            Label(26, Skin.Panel).Named("Value").Wrapping())
        .On(Color.White, 20).Pad(18, 10).AtLeast(60, 50).AtMost(BubbleWidth).Pivoted(0.5f, -0.65f).PassThrough();

    /// <summary>
    /// The box's own image is the dark ground, so the progress bar is given the ring's image
    /// instead.
    /// </summary>
    private static UIRect Circle() => Box(Ring(Color.White, 34, 9).Into(out ImageBox ring))
        .On(Skin.Glass, ShapeSprite.Round).Sized(42, 42).Pivoted(0.5f, -0.1f).PassThrough().Add(new ProgressBar { Fill = ring });

    /// <summary>
    /// The bars are 18 tall and their centres 22 apart, which leaves a gap of 4.
    /// </summary>
    private static UIRect Meters() => Box(
        Meter("mood", Skin.Go, "red-heart", figureX: 74).At(Anchor.Center, 0, 26),
        Meter("scare", Skin.Scare, "ghost", figureX: 0).At(Anchor.Center, 0, 48)).PassThrough();

    /// <summary>
    /// The fillings overlap, later ones in front: the pale prePro shows only where it is longer
    /// than curPro. A figureX of 74 lies 31 beyond the bar's right end, as half its width is 43; 0
    /// puts the figure on the bar.
    /// </summary>
    private static UIRect Meter(string name, Color color, string emoji, float figureX) => Box(
            Filling("prePro", Color.Lerp(color, Color.White, 0.65f)),
            Filling("curPro", color),
            Filling("exceedPro", Skin.Gold),
            Icon(emoji, 26).At(Anchor.Left, -22),
            Label(Skin.Body, Color.Lerp(color, Color.White, 0.35f)).Named("text").Outlined(3)
                .At(Anchor.Center, figureX).Floating())
        .Named(name).On(Skin.Ink, ShapeSprite.Round).Sized(BarWidth, BarHeight);

    private static UIRect Filling(string name, Color color) =>
        Image(Skin.Disc).Named(name).Tint(color).Fill(3).Into(out ImageBox fill).Add(new ProgressBar { Fill = fill });

    /// <summary>
    /// Both tokens fill the same square and start active, so the second covers the first until one
    /// is hidden. Their names follow the TipType members.
    /// </summary>
    private static UIRect SkillTip() => Box(
            Box().Named("Button").Fill(-6),
            Token(Skin.Scare, "ghost").Named(nameof(HeadTipItem.TipType.ScarerNoCd)),
            Token(Skin.Slate, "hourglass-not-done").Named(nameof(HeadTipItem.TipType.ScarerCd)))
        .Sized(62, 62).Pivoted(0.5f, -0.25f);

    private static UIRect RewardButton() => Box(
            Token(Skin.Orange, "coin").Named("money"),
            Token(Skin.Tile, "gem-stone").Named("diamond"))
        .Sized(72, 72).Pivoted(0.5f, -0.3f).Pressable();

    /// <summary>
    /// This pivot lies inside the button, so it covers its point: its centre is 9.6 to the left and
    /// 12.8 above.
    /// </summary>
    private static UIRect HelpButton() =>
        Box(Token(Skin.Danger, Skin.Plus)).Sized(64, 64).Pivoted(0.65f, 0.3f).Pressable();

    private static UIRect Token(Color color, string emoji) => Token(color, Emoji(emoji));

    /// <summary>A round badge with a white rim, which stands out on any floor.</summary>
    private static UIRect Token(Color color, Sprite sign) =>
        Box(Image(Skin.Disc).Tint(color).Fill(4), Image(sign).Fill(12)).On(Color.White, ShapeSprite.Round).Fill().PassThrough();
}
