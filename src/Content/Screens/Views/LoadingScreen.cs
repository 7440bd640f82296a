/*
 * Builds the loading panel's layers from back to front: sky, first start, journey, tip and
 * version. FirstStart and Journey stand in the same place and go to the panel as firstLoading and
 * mapChange, so the panel can show the one it needs. The other references, such as the bar's fill
 * and the dots, are assigned while the parts are built.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The loading panel: a park under the night sky, with the game's name or the journey's end, and a tip.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Star gets an index from 1 to 70 and works out everything from it: star 4 is 3 across, at 4 ×
    /// 0.7549 % 1 = 0.02 of the width and 0.3 + 0.7 × 0.28 = 0.50 of the height.
    /// </summary>
    private const int StarCount = 70;
    private const float PictureSize = 640;

    /// <summary>
    /// These are text keys for RotatingText and not the tips themselves. A further tip needs the
    /// range widened as well as a text.
    /// </summary>
    private static readonly string[] Tips = [.. Enumerable.Range(1, 6).Select(tip => $"loading_tip_{tip}")];

    public static void Register() =>
        RegisterScreen(UIConst.Popup_LoadingPanel, () => Layer<LoadingPanel>(UILayerDepth.TOP, Parts));

    private static UIRect[] Parts(LoadingPanel panel) =>
    [
        NightSky(),
        FirstStart(panel).Named("FirstLoading").Into(out panel.firstLoading),
        Journey(panel).Named("MapChange").Into(out panel.mapChange),
        Tip(panel).At(Anchor.Bottom, 0, 36),
        Label(out panel.versionText, Skin.Small, Skin.Tile).At(Anchor.BottomRight, -Skin.Margin, Skin.Margin),
    ];

    private static UIRect NightSky() => Box(
        [
            .. Enumerable.Range(1, StarCount).Select(Star),
            Box(Icon(new GlowSprite(((Color)0xFFF3C4).WithAlpha(0.35f)), 420), Icon("full-moon", 170))
                .Sized(170, 170).At(Anchor.TopRight, -110, -230),
            Icon("bat", 84).Turned(14).At(Anchor.TopRight, -250, -350),
            Icon("bat", 60).Turned(-18).At(Anchor.TopLeft, 170, -300),
        ])
        .Named("Sky").On(new ShapeSprite(0x0C0B33, 0) { BottomColor = 0x43298C }).Fill(-2).Floating();

    // Multiples of irrational numbers scatter evenly, and leave the game's random source alone.
    private static UIRect Star(int index) =>
        Icon(Skin.Disc, 3 + (index % 4)).Tint(Skin.Pale.WithAlpha(0.25f + (index % 3 * 0.2f)))
            .At(new Vector2(index * 0.7548777f % 1, 0.3f + (0.7f * (index * 0.5698403f % 1))));

    private static UIRect FirstStart(LoadingPanel panel)
    {
        UIRect bar = Bar(out ProgressBar progress, Skin.Orange, 34).Wide(720);
        panel.m_Slider = progress.Fill;
        UIRect picture = Spotlit(out ImageBox image);
        // The picture is chosen when the panel is built, from the map current at that moment,
        // whereas Journey leaves its picture to the panel through mapIcon.
        image.Sprite = MapLooks.Picture(Global.CurMapID);
        UIRect title = Row(
            Icon("ghost", 116).Turned(10),
            Caption("game_title", 116, Skin.Gold).Outlined(7),
            Icon("jack-o-lantern", 108));
        return Column(title.Gap(28), picture, bar).Gap(4).At(Anchor.Center, 0, 70);
    }

    private static UIRect Journey(LoadingPanel panel)
    {
        // Kept as an array because both the row and panel.dots use it; a bare Select would run
        // twice and make two sets of dots.
        UIRect[] dots = [.. Enumerable.Range(0, 3).Select(_ => Icon(Skin.Disc, 32))];
        panel.dots = Array.ConvertAll(dots, dot => dot.Object.Require<ImageBox>());
        return Column(
            Label(out panel.goingText, Skin.Large, Skin.Pale),
            Label(out panel.mapName, 84, Skin.Gold).Outlined(6),
            Spotlit(out panel.mapIcon),
            Row(dots).Gap(24)).Gap(2).At(Anchor.Center, 0, 70);
    }

    /// <summary>
    /// The glow is 640 × 1.6 = 1024 across but floats, so the layout reckons with the picture's 640
    /// alone.
    /// </summary>
    private static UIRect Spotlit(out ImageBox image) => Box(
        Icon(new GlowSprite(Skin.Tile.WithAlpha(0.55f)), PictureSize * 1.6f).Floating(),
        Icon(out image, PictureSize)).Sized(PictureSize, PictureSize);

    private static UIRect Tip(LoadingPanel panel) => Chip(
        Skin.Glass,
        Icon("light-bulb", 56),
        Column(
            Label(out panel.tipsText, Skin.Small, Skin.Gold).Left(),
            Label().Left().Add(new RotatingText { Keys = Tips }))
            .Gap(0).Flex()).Wide(1080).Pad(24, 14).Gap(18);
}
