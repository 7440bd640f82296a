/*
 * Shows one popup filled with the kit's widgets, each put in a chosen state, and takes a single
 * picture of it. Visit registers the popup's factory under the class name before asking the UI
 * manager for that name. Content lays out the rows and calls Cell for the grid and Details for the
 * panel beside it.
 */
using HauntedPark.Content.Screens;
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Playtest;

/// <summary>A popup of the tool's own with each widget of the kit, and text in English and Chinese.</summary>
internal sealed class WidgetPopup : UIPopupBase
{
    private const string English = "Something inside <color=#FFC83A>wants out</color>, and it picks its moment well.";
    /// <summary>
    /// Repeats its opening clause in traditional characters after the simplified sentence, so one
    /// label needs glyphs of both kinds.
    /// </summary>
    private const string Chinese = "柜子里有东西<color=#00FF3D>想要出来</color>，而且它总能挑准时机。櫃子裡有東西。";

    [TourStop("fixture-widgets")]
    public static void Visit(Tour tour)
    {
        Fixture.Build();
        RegisterScreen(nameof(WidgetPopup), () => Popup<WidgetPopup>("Widgets 控件", _ => Content(), width: 1340));
        UIManager.GetInstance().ShowUI(nameof(WidgetPopup));
        tour.Driver.Run(1);
        tour.Shoot();
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so bar, label and dot are assigned by their out
    /// parameters before the later lambdas capture them.
    /// </summary>
    private static UIRect Content() => Column(
        Row(
            Tabs(out _, ("Build", Scroll(Grid(4, 140, 140, [.. Enumerable.Range(0, 15).Select(Cell)]))), ("Staff", Box())),
            Details())
            .Level().Tall(520),
        Row(
            Bar(out ProgressBar bar, out TextLabel label, Skin.Orange).Flex(),
            Bar(Skin.Go).Wide(200).Set<ProgressBar>(stub => stub.Value = 0.07f),
            Ring(Skin.Gold, 64, 12).Set<ImageBox>(ring => ring.FillAmount = 0.7f),
            Icon("stopwatch", 64).Set<ImageBox>(image => (image.FillMode, image.FillAmount) = (FillMode.Clockwise, 0.4f)),
            Stars().Set<UIRect>(stars => stars.Object.LightStars(3)),
            Switch().Set<ToggleButton>(toggle => toggle.IsOn = true),
            Switch()).Set<UIRect>(_ =>
            {
                // The bar's fill and its caption are set separately, so both numbers must be
                // changed together.
                bar.Set(3, 5);
                label.Text = "3/5";
            }),
        Row(
            TileButton("shopping-cart", "Shop", null).With(Dot(out ImageBox dot)).Set<UIRect>(_ => dot.SetActive(true)),
            IconButton(Emoji("gear"), Look.Tile, null),
            IconButton(Skin.ArrowLeft, Look.Quiet, null),
            IconButton(Skin.Tick, Look.Go, null).Turned(12),
            VideoButton(null, Label("x2", Skin.Large)),
            Button("领取", Look.Gold),
            Button(Look.Go, null, Icon("gem-stone"), Label("450", Skin.Large))
                .Set<PushButton>(button => button.Interactable = false)));

    /// <summary>
    /// The index alone picks the state: 0 has the highlight, 0 to 4 have numbered badges 1 to 5 on
    /// a tile, and 5 to 14 say NEW on slate. Icons turn grey from 9, and multiples of 3 show a
    /// model in place of the pumpkin.
    /// </summary>
    private static UIRect Cell(int index) => Box(
            Highlight().Set<UIRect>(frame => frame.SetActive(index == 0)),
            Icon(index % 3 == 0 ? new ModelSprite(new Template(Fixture.Tank)) : Emoji("jack-o-lantern"), 104)
                .Set<ImageBox>(icon => icon.Grey = index > 8),
            Badge(index < 5 ? Skin.Go : Skin.Orange, Label(index < 5 ? $"{index + 1}" : "NEW", Skin.Small))
                .At(Anchor.BottomRight, -5, 5))
        .On(index < 5 ? Skin.Tile : Skin.Slate).Pressable();

    /// <summary>
    /// The width of 600 at the end holds for the whole panel, and the two long texts in the well
    /// wrap within it.
    /// </summary>
    private static UIRect Details() => Panel(
        Color.White,
        Row(
            Panel(Skin.Pale, Icon("skull", 96)),
            Column(
                Label("Rattling Lockers of the East Wing LV.3", 40, Skin.Panel).Left(),
                Badge(Skin.Scare, Label("Scare 惊吓", Skin.Small))).Left().Flex()),
        Well(Label(English, 26).Wrapping().Left(), Label(Chinese, 26).Wrapping().Left()).Gap(4).Flex(),
        Row(
            Chip(Skin.Slate, Icon("coin", 40), Label("22"), Spacer(), Label("+6", color: Skin.Go).Outlined()).Flex(),
            Chip(Skin.Slate, Icon("red-heart", 40), Label("14<size=22>/次</size>"), Spacer()).Flex()),
        Row(Button("Remove", Look.Danger), Button(Look.Go, null, Label("Upgrade", Skin.Large), Icon("coin", 40)).Flex()))
            .Wide(600);
}
