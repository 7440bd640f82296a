/*
 * Builds the draw popup as one box of fixed height in which three pages lie over each other: the
 * offer, the result of one draw and the result of ten. Build runs the page methods in turn, and
 * they store buttons, labels and panels in the popup's fields, so that it can switch and update
 * them. ResultCard makes the cards for both result pages, and DrawButton and Price give the draw
 * buttons one size and form.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The card draw: the page with the offer, and the pages on which one card or ten turn over.</summary>
public static class DrawCardScreen
{
    /// <summary>
    /// The pages fill their box, so its height has to be set here. The ten cards depend on it: they
    /// end 252 below the centre, and the button row of 100 starts 790 / 2 - 100 = 295 below it.
    /// </summary>
    private const float PageHeight = 790;
    private const int Sparks = 26;

    public static SceneObject Build() => Popup<UIpopup_DrawCard>("Draw", width: 1300, content: popup =>
    {
        // The frame with its close button already exists when this lambda runs, so the button is
        // found by path; renaming Card or btnClose breaks the lookup.
        popup.btnClose = popup.Child<PushButton>("Card/btnClose");
        popup.Child<UIRect>("Card").With(
            Chip(Skin.Ink, Icon("gem-stone", 44), Label(out popup.diamondCount)).AtLeast(170).At(Anchor.TopLeft, 28, -22));
        return Box(
            OfferPage(popup).Named("Offer").Fill().Into(out popup.drawCardPanel),
            OneCardPage(popup).Named("One").Fill().Into(out popup.drawOneResultPanel),
            TenCardPage(popup).Named("Ten").Fill().Into(out popup.drawTenResultPanel)).Tall(PageHeight);
    });

    private static UIRect OfferPage(UIpopup_DrawCard popup) => Column(
            Row(Preview(popup), Column(Caption("draw_rarest", Skin.Large, Skin.Gold).Wrapping(), CardScreens.Effect(out popup.effectItem).Tall(250))
                .Gap(24).Flex()).Gap(32),
            Row(
                Caption("draw_guarantee", Skin.Small, Skin.Pale),
                Bar(out popup.drawCountPro, out popup.txtDrawCount, Skin.Orange, 38).Flex(),
                Button("Odds", Look.Quiet).AtLeast(170, 68).Named("btnProbabilityTips").Into(out popup.btnProbabilityTips)),
            Row(
                Column(
                    DrawButton("Draw1", Look.Go, out popup.btnDrawOnce, Price(Config.DRAW_CARD_ONCE_COST).Into(out popup.drawOneCost),
                        Caption("IsFree", Skin.Large, 0xFFF27A).Into(out popup.drawOneFree)).Named("btnDrawOnce"),
                    Label(out popup.txtLeftTime, Skin.Small, Skin.Pale)).Gap(8),
                DrawButton("Draw10", Look.Orange, out popup.btnDrawTen, Price(Config.DRAW_CARD_TEN_COST)).Named("btnDrawTen"))
                .Gap(48).Align(Anchor.Top).Tall(140),
            Odds().At(Anchor.BottomRight, 0, 250).Into(out popup.probabilityTipsBg))
        .Gap(24).Solid().Pressable(popup.OnClickBg, feedback: false);

    private static UIRect Preview(UIpopup_DrawCard popup)
    {
        // The array must exist first, because the out arguments write straight into its two
        // places.
        popup.showCardItems = new CardItem[2];
        return Stage(
                CardScreens.Tile(out popup.showCardItems[0], 300, 420, Skin.Large).Floating(),
                CardScreens.Tile(out popup.showCardItems[1], 300, 420, Skin.Large).Floating(),
                IconButton(Skin.ArrowLeft, Look.Tile, null).Named("btnLastCard").At(Anchor.Left, 20).Into(out popup.btnLastCard),
                IconButton(Skin.ArrowRight, Look.Tile, null).Named("btnNextCard").At(Anchor.Right, -20).Into(out popup.btnNextCard))
            .Sized(620, 510).Clipped();
    }

    /// <summary>
    /// Turns weights into percentages: a weight of 30 in a sum of 120 shows 25.0%. The factor 100f
    /// makes the division a float one. Names and colours are paired with the weights before
    /// Reverse, so the highest quality comes first with its own values; the note stays last.
    /// </summary>
    private static UIRect Odds() => Panel(Skin.Ink,
    [
        .. CardManager.CardWeight.Select((weight, i) => Row(
            Caption($"CardGroupName_{i + 1}", Skin.Body, CardLooks.QualityColor(i + 1)).Left().Flex(),
            Label($"{100f * weight / CardManager.CardWeight.Sum():0.0}%"))).Reverse(),
        Caption("draw_odds_note", Skin.Small, Skin.Pale).Wrapping(),
    ]).Pad(28).Gap(10).Wide(440);

    private static UIRect OneCardPage(UIpopup_DrawCard popup) => Column(
        Stage(ResultCard(370, 520, Skin.Heading).Named("DrawCardResultItem")).Named("ImgBg").Flex(),
        Row(
            Button("Back", Look.Tile).Named("btnCloseDrawOneResult").Into(out popup.btnCloseDrawOneResult),
            DrawButton("Draw1", Look.Go, out popup.btnDrawOneInResult, Price(Config.DRAW_CARD_ONCE_COST)).Named("btnDrawOneInResult"))
            .Gap(48).Tall(100));

    /// <summary>
    /// Sets the cards in two rows of five around the centre: card 0 lies at (-476, 220) and card 9
    /// at (476, -104). With cards of 212 by 296 this leaves gaps of 26 and 28. A card 10 would land
    /// on card 5, so a larger count needs a new layout.
    /// </summary>
    private static UIRect TenCardPage(UIpopup_DrawCard popup) => Column(
    [
        Stage().Flex(),
        Row(
            Button("Turn", Look.Go).Wide(380).Named("btnOpenAllCards").Into(out popup.btnOpenAllCards),
            Button("Back", Look.Tile).Named("btnCloseDrawTenResult").Into(out popup.btnCloseDrawTenResult),
            DrawButton("Draw10", Look.Orange, out popup.btnDrawTenInResult, Price(Config.DRAW_CARD_TEN_COST)).Named("btnDrawTenInResult"))
            .Gap(48).Tall(100),
        .. Enumerable.Range(0, Config.DRAW_CARD_CONTINUOUS_COUNT).Select(i =>
            ResultCard(212, 296, 26).Named($"DrawCardResultItem_{i}").At(Anchor.Center, (i % 5 - 2) * 238, i < 5 ? 220 : -104)),
    ]);

    /// <summary>A dark ground with a pool of light for cards to stand in.</summary>
    private static UIRect Stage(params UIRect[] children) =>
        Box(Image(new GlowSprite(0x9B5CFF)).Fill(), Image(new GlowSprite(Skin.Gold.WithAlpha(0.5f))).Fill(60)).On(Skin.Well).With(children);

    private static UIRect ResultCard(float width, float height, float textSize)
    {
        var card = new DrawCardResultItem();
        UIRect sparks = Box([.. Enumerable.Range(0, Sparks).Select(i => Spark(width * (0.07f + (0.025f * (i % 4)))))]);
        // Later children lie over earlier ones: the back covers the name, and the line of light
        // and the sparks, both hidden at first, lie over the back.
        return Image(null).Sized(width, height).Solid().Pressable().Into(out card.btnOpenCard)
            .Set<PushButton>(button => button.GreysWhenDisabled = false)
            .With(
                Label(out card.cardName, textSize).Wrapping().Outlined(3).Sized(width - 24, textSize * 2.6f).At(Anchor.Bottom, 0, 14),
                Image(CardArt.Back).Fill().Into(out card.cardBack).Set<ImageBox>(back => back.FillMode = FillMode.TopToBottom),
                Box(Image(new GlowSprite(Color.White)).Fill(), Image(Skin.Disc).Sized(width + 20, 8))
                    .Sized(width * 1.5f, 110).Hidden().Into(out card.effectLineTrans),
                sparks.Fill().Hidden().Add(card.effectTrans = new SparkBurst()))
            .Add(card);
    }

    private static UIRect Spark(float size) => Icon(new LayeredSprite(
        new(new GlowSprite(Color.White), 2.6f), new(Skin.Plus), new(Skin.Disc, 0.45f)), size);

    /// <summary>
    /// The price parts follow the caption inside the button; the offer's single draw passes a price
    /// and a free label together and keeps a field for each.
    /// </summary>
    private static UIRect DrawButton(string key, Look look, out PushButton button, params UIRect[] price) =>
        Button(look, null, [Caption(key, Skin.Large), .. price]).Gap(24).Sized(400, 96).Into(out button);

    private static UIRect Price(int diamonds) => Row(Icon("gem-stone", 44), Label($"{diamonds}", Skin.Large)).Gap(6);
}
