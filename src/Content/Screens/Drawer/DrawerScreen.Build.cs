/*
 * Builds the page on which props are chosen and bought: a scrolled grid of slots, a card about the
 * chosen prop and a bar of prop kinds. BuildPage puts the page together from the other methods,
 * which return layout and also store the widgets they make in the fields of the tab or cell they
 * serve. That wiring is as much their result as the layout is, so a widget left out here leaves
 * its field unset. PropertyIcons sets the order of the figures for both the room and the prop.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

internal static partial class DrawerScreen
{
    /// <summary>The picture of each <see cref="PieceBehaviour.ItemPropertyType"/>.</summary>
    private static readonly string[] PropertyIcons = ["coin", "face-screaming-in-fear", "red-heart", "stopwatch"];

    /// <summary>
    /// Fills the tab's fields while it builds, so the tab can use them only after this has run. The
    /// room's cells must be stored before the header is made, because the header reads them back
    /// from the tab.
    /// </summary>
    private static UIRect BuildPage(LvUPDrawer_buid tab)
    {
        // The grid starts without slots; the tab gets SlotCell as a prefab to fill it from.
        tab.buildItemPrefab = Prefab(SlotCell);
        UIRect slots = Grid(3, CellSize, CellSize).Named("Slots").Align(Anchor.TopLeft).Add(tab.buildItemGroup = new ItemGroup());

        // The sum of the props' use times would mean nothing, so the room has no cell for it.
        tab.roomPropertyCells = [.. PropertyIcons[..^1].Select(icon => Figure(icon).Pad(4, 0).Object)];
        // The tab keeps the cells as scene objects, so the layout asks each one for its UIRect
        // again.
        UIRect header = Row(
            Column(Label(out tab.roomNameText, Skin.Large).Left(), Bar(out tab.buildCompletionProgressor, Skin.Gold, 18))
                .Gap(2).Flex(),
            Row([.. tab.roomPropertyCells.Select(cell => cell.Require<UIRect>())]).Gap(10)).Gap(24).Pad(8, 0).Tall(64);
        // The first argument is the list on the left and the rest are stacked in the card from top
        // to bottom. The kind bar is added to the finished page, so it takes no room in either.
        return Page(Column(header, Scroll(slots).Into(out tab.buildItemScroll)).Gap(12), PropHeading(tab), PropFigures(tab),
            PropButtons(tab))
            .With(KindBar(tab));
    }

    private static UIRect SlotCell()
    {
        var cell = new LvUpItemChild();
        // The last three marks share the bottom right corner at the same offset, so two shown at
        // once would cover each other.
        return PropTile(cell, out cell.BulitView, out cell.Icon, out cell.IconSelected).With(
            Icon(out cell.pieceType, 38).At(Anchor.TopLeft, 7, -7),
            Icon("construction-worker", 38).At(Anchor.BottomLeft, 7, 7).Into(out cell.workMarkGo),
            Row(Icon("link", 30)).On(Color.White, ShapeSprite.Round).Pad(6).At(Anchor.TopRight, -6, -6).Into(out cell.linkMarkGo),
            Corner(Skin.Orange, Caption("drawer_new", Skin.Small)).Into(out cell.newImgGo),
            Corner(0x1FAE2F, Icon(Skin.ArrowLeft, 20).Turned(-90), Label(26)).Into(out cell.canUpImgGo),
            Corner(0x6B6A78, Label(26)).Into(out cell.canotUpImgGo));

        static UIRect Corner(Color color, params UIRect[] content) => Badge(color, content).At(Anchor.BottomRight, -6, 6);
    }

    /// <summary>
    /// Serves both the room's header and the card. Its labels are told apart by the names in
    /// PropertyCells, not by fields of the tab, so rename them only through those constants.
    /// </summary>
    private static UIRect Figure(string icon) => Row(
        Icon(icon, 40),
        Label().Named(PropertyCells.ValueText),
        Label(26, 0x2BFF73).Named(PropertyCells.GainText)).Gap(8);

    /// <summary>
    /// The picture is 190 - 12 = 178 wide, which leaves a rim of 6 on each side of its pale box.
    /// The description takes the height that the name and the kind leave of the 216.
    /// </summary>
    private static UIRect PropHeading(LvUPDrawer_buid tab) => Row(
        Box(Icon(out tab.itemIconImage, PictureSize - 12)).On(Skin.Pale).Sized(PictureSize, PictureSize),
        Column(
            Label(out tab.itemNameText, 38, Skin.Panel).Left(),
            Badge(Skin.Scare, Label(Skin.Small).Named("TypeText")).Pad(22, 4).Into(out tab.itemTypeBg),
            Paragraph(out tab.itemDesText, 26, SoftInk).Align(Anchor.TopLeft).Flex())
                .Align(Anchor.TopLeft).Gap(8).Flex().Tall(216))
        .Align(Anchor.TopLeft).Gap(22).Flex();

    private static UIRect PropFigures(LvUPDrawer_buid tab)
    {
        // The cells must be made into an array at once. A lazy query would run again for each
        // reader, and the tab would then hold other cells than those on the page.
        UIRect[] cells = [.. PropertyIcons.Select(icon => Figure(icon).On(Skin.Slate, 18).Pad(10, 4).Flex())];
        tab.itemPropertyCells = [.. cells.Select(cell => cell.Object)];
        return Row(cells).Level().Gap(10).Tall(60);
    }

    /// <summary>
    /// Nothing is hidden here, so the tab has to choose what shows. The card has 740 - 2 * 20 = 700
    /// of inner width, so only one of the two price buttons and the top level mark, each 400 wide,
    /// fits at a time.
    /// </summary>
    private static UIRect PropButtons(LvUPDrawer_buid tab) => Row(
        Button("drawer_remove", Look.Danger).Named("btnRemove").Into(out tab.itemRemoveButton),
        Caption("drawer_remove_later", Skin.Small, Skin.Danger).Wrapping().Left().Wide(230).Into(out tab.itemRemoveTipText),
        Spacer(),
        PriceButton(tab, Look.Go, Color.White, out tab.itemBuildOrLvUpButton).Named("btnBuild"),
        PriceButton(tab, Look.Quiet, 0xFF9DAA, out tab.itemLackMoneyButton, VideoMark()).Named("btnLackMoney"),
        Chip(0xFFF1C4, Icon("trophy", 52), Caption("drawer_top_level", Skin.Large, 0xB36A00))
            .Sized(400, 84).Into(out tab.itemMaxLevelMark))
        .Named("Buttons").Gap(8).Tall(88);

    /// <param name="lead">What goes before the verb, inside the face, such as the mark of a video.</param>
    private static UIRect PriceButton(LvUPDrawer_buid tab, Look look, Color priceColor, out PushButton button, UIRect? lead = null)
    {
        UIRect[] words = [Label(out TextLabel verb, Skin.Large), Icon("coin", 44), Label(out TextLabel price, Skin.Large, priceColor)];
        UIRect face = Button(look, null, lead is null ? words : [lead, .. words]).Wide(400).Into(out button);
        // Text set through the button's Label changes the price; the verb is reached through
        // itemVerbTexts.
        button.Label = price;
        // PropButtons makes the build button first, so its verb is added before that of the button
        // for lacking money.
        tab.itemVerbTexts.Add(verb);
        return face;
    }

    /// <summary>Tells inside a button that it offers a video.</summary>
    private static UIRect VideoMark() => Row(Icon("clapper-board", 34)).On(Skin.Orange, ShapeSprite.Round).Pad(6);

    /// <summary>Floats above the card, clear of the close button.</summary>
    private static UIRect KindBar(LvUPDrawer_buid tab) => Row([.. KindIcons.Select(KindCell)])
        .Named("Kinds").On(Skin.Panel, 28).Pad(12).Gap(14).At(Anchor.TopRight, -104, 112).Floating()
        .Add(tab.selectItemGroup = new ItemGroup()).Into(out tab.selectItemBg);

    private static UIRect KindCell(string icon, int index)
    {
        // The default kind has no icon, so positions are shifted by one: index 0 is kind 1 and
        // index 3 is kind 4. Register numbers its sprites in the same way.
        var kind = (ItemType)(index + 1);
        var cell = new LvUpItemTypeChild();
        // The kind is looked up in itemTypeTextDict without a fallback, so a new icon in KindIcons
        // needs a text there as well.
        return Row(
                Highlight().Set<ImageBox>(frame => frame.Sprite = new ShapeSprite(Color.White, Skin.Radius + 5) { Stroke = 6 })
                    .Set<UIRect>(frame => cell.SelectedView = frame.Object),
                Icon(icon, 46),
                Caption(LvUPDrawer_buid.itemTypeTextDict[kind], 28),
                Badge(Skin.Gold, Caption("drawer_recommended", 22, Skin.Panel)).Pad(14, 2)
                    .Named("recommendBg").At(Anchor.TopLeft, -8, 24).Floating(),
                Row(Label(Skin.Small, Skin.Panel))
                    .Named("tip").On(Color.White, 18).Pad(20, 10).At(Anchor.TopRight, 12, 84).Floating().PassThrough())
            .Named($"Kind_{kind}").Gap(8).Pad(14, 4).On(LvUPDrawer_buid.ColorOf(kind)).AtLeast(200, 76).Pressable().Add(cell);
    }
}
