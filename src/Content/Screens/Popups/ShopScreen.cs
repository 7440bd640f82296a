/*
 * Lays out the shop's page as one scrolling column of sections above a bar of tabs and income
 * figures. Gifts, buildings and time offers are built here from the catalogue, while diamonds and
 * gold get only an empty grid and a row prefab for the page's code to fill. That code also finds
 * many parts by object name or child position, so names, nesting and order here are part of a
 * contract with it. Register must run first, as it also registers the shop's numbered sprites.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The shop's page. Its rows follow the catalogue; the page's code writes their figures and prices.</summary>
public static class ShopScreen
{
    private const float Width = 1400;
    private const float Margin = 16;
    private const float InnerWidth = 1312;
    /// <summary>
    /// Two gifts and the gap between them fill InnerWidth exactly; TileWidth does the same for
    /// three tiles and two gaps.
    /// </summary>
    private const float GiftWidth = (InnerWidth - Skin.Gap) / 2;
    private const float GiftHeight = 306;
    private const float TileWidth = (InnerWidth - (2 * Skin.Gap)) / 3;

    private static readonly (Color Top, Color Bottom)[] GiftColors =
    [
        (0x3FB6E8, 0x2B6FD6), (0x43C97B, 0x1E8F6B), (0xB96BF5, 0x7440D6),
        (0xFF9F3A, 0xE05A2B), (0xFF6FA5, 0xC7307E), (0x7C86FF, 0x4A4FD0),
    ];

    /// <summary>
    /// These strings serve both as object names of the tabs and as endings of text keys such as
    /// shop_tab_Gift, so renaming one breaks both uses.
    /// </summary>
    private static readonly string[] Sections = ["Gift", "Diamond", "Gold", "Building", "Time"];

    public static void Register()
    {
        ShopPictures.Register();
        RegisterScreen(UIConst.Popup_Shop, () => Popup<Shop>("shop_title", Page, Width));
    }

    private static UIRect Page(Shop shop)
    {
        // The prefabs go into the shop's fields because the Diamond and Gold grids below are left
        // empty.
        shop._diamondItemPrefab = Prefab(DiamondRow);
        shop._goldItemPrefab = Prefab(GoldRow);
        // The card and its close button already exist here, since Popup makes the frame before it
        // calls this method. The assignment replaces whatever the button did before with the
        // page's own OnHide.
        shop.Child<PushButton>("Card/btnClose").Clicked = shop.OnHide;
        shop.Child<UIRect>("Card").With(
            Row(Balance("coin", CurrencyType.Money), Balance("gem-stone", CurrencyType.Diamond)).Gap(12)
                .At(Anchor.TopLeft, 28, -22));

        List<ShopItem> gifts = ShopDataManager.instance.GetSingleTypeShopItems(ShopType.Gift);
        // Gifts place themselves by anchor, so the column keeps no room for them; the empty box
        // does. Its height rounds up to whole rows: 5 gifts give (5 + 1) / 2 = 3 rows, which is 3
        // * 306 plus two gaps, the gap after the last row being taken off. The column's own gap
        // must stay 0, or the box and the gifts drift apart.
        UIRect content = Column(
            [
                Heading("Gift"),
                Box().Tall(((gifts.Count + 1) / 2 * (GiftHeight + Skin.Gap)) - Skin.Gap),
                .. gifts.Select(Gift),
                Heading("Diamond"),
                Column(Grid(3, TileWidth, 300).Named("Layout")).Named("Diamond"),
                Heading("Gold"),
                Column(Grid(4, (InnerWidth - (3 * Skin.Gap)) / 4, 390).Named("Layout")).Named("Gold"),
                Heading("Building"),
                Tiles(ShopType.Building, 0x43C97B, 0x1E8F6B),
                Heading("Time"),
                Tiles(ShopType.Time, 0x7C86FF, 0x4A4FD0),
            ]).Gap(0).Pad(new Insets(Margin, 0, Margin, Margin)).Named("Content").Into(out shop._content);

        // The toggle set is stored in the shop's field and attached to the tabs' row in one step.
        // The three income labels are only handed to the shop here; their text is written
        // elsewhere.
        return Column(
            Scroll(content),
            Row(
                Row([.. Sections.Select(Tab)]).Named("Tabs").Gap(44).Align(Anchor.BottomLeft).Pad(new Insets(24, 0, 0, 30))
                    .Tall(138).Flex()
                    .Add(shop._toggleGroup = new ToggleSet()),
                Well(
                    Label(out shop._offlineMaxTime, 26, Skin.Pale).Left(),
                    Label(out shop._offlineIncome, 26, Skin.Pale).Left(),
                    Label(out shop._totalIncome, 26, Skin.Pale).Left()).Gap(4).Pad(24, 12).Wide(480))).Gap(14);
    }

    private static UIRect Balance(string emoji, CurrencyType currency) =>
        Chip(Skin.Ink, Icon(emoji, 42), Label().Left().Flex().Add(new BalanceLabel(currency))).Sized(210, 60);

    /// <summary>
    /// The caption hangs 32 below the tab and floats, so its width of 122 can exceed the 80 of the
    /// button without spreading the tabs.
    /// </summary>
    private static UIRect Tab(string section) =>
        Box(Caption($"shop_tab_{section}", Skin.Small).Wide(122).At(Anchor.Bottom, 0, -32).Floating(), Dot(out _).Named("red"))
            .Named(section).On(Face(Look.Quiet)).Sized(80, 80).Add(new ToggleButton());

    /// <summary>
    /// The height must be Shop._OFFSET_Y, because Gift starts its first row at that distance from
    /// the top of the content.
    /// </summary>
    private static UIRect Heading(string section) =>
        Row(Caption($"shop_tab_{section}", Skin.Large, Skin.Gold), Caption($"shop_about_{section}", 26, Skin.Pale).Left().Flex())
            .Gap(24).Pad(new Insets(10, 8, 0, 0)).Tall(Shop._OFFSET_Y);

    // The page finds a gift as a child of the content, and an award's slot as a child of the gift, so both go by their anchors.
    private static UIRect Gift(ShopItem offer, int index)
    {
        const float PictureWidth = 270;
        const float SlotPitch = 55;
        // What remains beside the picture, less the 20 by which slots and title stand off the
        // right edge.
        const float SlotWidth = GiftWidth - PictureWidth - 20;
        (Color top, Color bottom) = GiftColors[index % GiftColors.Length];
        // Even indexes go left and odd ones right. Gift 3 lands in the second column and second
        // row: x is 16 + GiftWidth + Gap, y is _OFFSET_Y + 306 + Gap. Since offsets run upwards, y
        // is negated when the gift is anchored.
        float x = Margin + (index % 2 * (GiftWidth + Skin.Gap));
        float y = Shop._OFFSET_Y + (index / 2 * (GiftHeight + Skin.Gap));
        // Only an offer for all buildings gets the note; otherwise the empty array adds no child.
        UIRect[] note = offer.buildingType == ShopBuildingType.All
            ? [Caption("shop_everything", Skin.Small).Left().Sized(SlotWidth, 50).At(Anchor.BottomRight, -20, 22)]
            : [];
        // Slots are numbered in the order of the award dictionary's keys and step down by 55: slot
        // 0 sits at -68, slot 1 at -123. As a slot is 49 tall, 6 is left between two.
        return Box(
            [
                .. note,
                Lit(ShopPictures.Of(offer), 184).At(Anchor.TopLeft, (PictureWidth - 184) / 2, -10),
                BuyButton(Skin.Go).Wide(PictureWidth - 44).At(Anchor.BottomLeft, 22, 22),
                Label(ShopPictures.NameOf(offer), Skin.Large).Left().Outlined(3, bottom.Shade(0.5f)).Sized(SlotWidth, 50)
                    .At(Anchor.TopRight, -20, -14),
                .. offer.awardDictionary.Keys.Select((award, slot) =>
                    Slot(award, slot).Wide(SlotWidth).At(Anchor.TopRight, -20, -68 - (slot * SlotPitch))),
            ])
            .Named($"Gift_{index}").On(Ground(top, bottom)).Sized(GiftWidth, GiftHeight).At(Anchor.TopLeft, x, -y);
    }

    /// <summary>
    /// The row takes the section's enum name and the tiles are numbered from 0 in catalogue order,
    /// which lets them be found by name.
    /// </summary>
    private static UIRect Tiles(ShopType section, Color top, Color bottom)
    {
        List<ShopItem> offers = ShopDataManager.instance.GetSingleTypeShopItems(section);
        return Row([.. offers.Select((offer, index) => Tile(offer, top, bottom).Named($"ImgItem_{index}"))])
            .Named($"{section}").Level();
    }

    private static UIRect Tile(ShopItem offer, Color top, Color bottom) => Column(
        [
            Label(ShopPictures.NameOf(offer), Skin.Large).Outlined(3, bottom.Shade(0.5f)),
            Lit(ShopPictures.Of(offer), 230),
            .. offer.awardDictionary.Keys.Select(Slot),
            BuyButton(Skin.Go),
        ]).Gap(12).Pad(new Insets(22, 14, 22, 24)).On(Ground(top, bottom)).Wide(TileWidth);

    /// <summary>
    /// Turns one award into an icon, a figure and a word. Award types without a case of their own
    /// fall through to a coin with no word.
    /// </summary>
    private static UIRect Slot(ShopAwardType award, int slot)
    {
        (string emoji, string? key) = award switch
        {
            ShopAwardType.SkipAds => ("check-mark-button", "shop_award_skip"),
            ShopAwardType.OfflineTime => ("alarm-clock", "shop_award_time"),
            ShopAwardType.OfflineIncome => ("crescent-moon", "shop_award_offline"),
            ShopAwardType.TotalIncome => ("chart-increasing", "shop_award_income"),
            ShopAwardType.Diamond => ("gem-stone", "shop_tab_Diamond"),
            ShopAwardType.Card => ("joker", null),
            _ => ("coin", (string?)null),
        };
        // Skipping ads has no amount, so it gets no figure label. For other awards the label's
        // name carries the enum's number, not the slot's, so it can be found by award type.
        UIRect[] figure = award == ShopAwardType.SkipAds ? [] : [Label(Skin.Body, Skin.Gold).Named($"TxtAward_{(int)award}")];
        UIRect[] words = key is null ? [] : [Caption(key, 26)];
        return Row([Icon(emoji, 38), .. figure, .. words]).Named($"ImgDecBg_{slot}").On(Skin.Ink.WithAlpha(0.55f), 16)
            .Left().Pad(14, 0).Gap(10).Tall(49);
    }

    /// <summary>
    /// Serves as a template: the icon and the count stay empty, and imgIcon, txtCount and BtnBuy
    /// are the names by which a copy's parts can be reached.
    /// </summary>
    private static UIRect DiamondRow() => Column(
        Row(Icon(out _).Named("imgIcon"), Label(52).Named("txtCount").Outlined(3.5f)).Named("imgBg").Flex().Behind(),
        BuyButton(Skin.Go)).Gap(4).Pad(new Insets(22, 10, 22, 24)).On(Ground(0x3FB6E8, 0x2B6FD6));

    private static UIRect GoldRow() => Column(
        Column(
            Label(Skin.Heading).Named("txtCount").Outlined(3.5f),
            Icon(out _).Named("imgIcon"),
            Label(26).Named("txtTips"),
            Dot(out _).Named("red")).Named("imgBg").Gap(2).Flex().Behind(),
        BuyButton(Skin.Tile, Icon("gem-stone", 44).Named("imgIconSmall"))).Gap(6).Pad(new Insets(22, 14, 22, 24))
            .On(Ground(0xB96BF5, 0x7440D6));

    /// <summary>Its face is white and tinted, since the page's code gives it other colours.</summary>
    private static UIRect BuyButton(Color color, params UIRect[] icon) =>
        Button(Look.White, null, [.. icon, Label(Skin.Large).Named("TxtPrice")]).Named("BtnBuy").Hug(false).Tall(84)
            .On(new ShapeSprite(Color.White, Skin.Radius) { Lip = Skin.Lip }).Tint(color)
            .Set<PushButton>(button => button.GreysWhenDisabled = false);

    /// <summary>
    /// The glow is 1.35 times the picture, so 230 gives 310.5, but the box keeps the picture's size
    /// and the glow spills over without taking up room.
    /// </summary>
    private static UIRect Lit(Sprite picture, float size) => Box(Shine(size * 1.35f), Icon(picture, size)).Sized(size, size);

    private static UIRect Behind(this UIRect group)
    {
        UIRect shine = Shine(250).At(Anchor.Center);
        group.With(shine);
        // A child added last would be drawn over its siblings; index 0 puts the glow beneath the
        // icon and the text.
        shine.Object.SiblingIndex = 0;
        return group;
    }

    private static UIRect Shine(float size) => Icon(new GlowSprite(Color.White.WithAlpha(0.5f)), size).Floating();

    private static Sprite Ground(Color top, Color bottom) =>
        new ShapeSprite(top, 28) { BottomColor = bottom, Lip = 8, LipColor = bottom.Shade(0.6f) };
}
