/*
 * Builds three popups in which watching a video brings more. Register ties each to its id; when a
 * popup is made, its content method builds the tree and fills the popup's fields with the labels,
 * bars and buttons to update. Button presses go back to the popup through WatchAd, UseDiamond or
 * receive. Showcase, Figure, TimeBar and VideoNote are the building blocks from which the content
 * methods draw.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The popups that give more for a video: single rewards, offline income and doubled income.</summary>
public static class RewardScreens
{
    private const float Width = 900;

    public static void Register()
    {
        RegisterScreen(UIConst.Popup_Advertise, () => Popup<AdervtisePopup>("offer_money", Offer, Width));
        RegisterScreen(UIConst.Popup_OffLine, () => Popup<OffLinePopup>("offline_title", Offline, Width));
        RegisterScreen(UIConst.Popup_DoubleIncome, () => Popup<DoubleIncome>("收益", Doubling, Width));
    }

    private static UIRect Offer(AdervtisePopup popup)
    {
        // The frame's own title is found by path and kept, so that one popup can be headed by the
        // offer it shows.
        popup.title = popup.Child<TextLabel>("Card/Title");
        UIRect money = Figure("coin", Label(out TextLabel amount, 64, Skin.Gold)).Named("Money");
        UIRect timed = Box(
            Label(TimeUtil.TimeFormatToMinSeconds((long)Config.AUTO_SCARE_TIME, isWord: true), Skin.Large, Skin.Gold)
                .Named("TxtAwardTime").At(Anchor.Center, 0, 22),
            Label(out TextLabel effect, Skin.Large).Wide(760).At(Anchor.Center)).Named("Timed").On(Skin.Well).Tall(112);
        // The two bodies have to be built before the domains, because Domain reads money, timed,
        // amount and effect.
        popup.bodies = [money.Object, timed.Object];
        popup.Domains =
        [
            Domain(AdType.MainView_Right1_AutoScare, "offer_scare", AwardType.AutoScare, "ghost", "face-screaming-in-fear"),
            Domain(AdType.MainView_Right2_AddMoney, "offer_money", AwardType.Money, "money-bag", "coin"),
            Domain(AdType.MainView_Right3_AddMoney, "offer_investor", AwardType.Money, "briefcase", "coin"),
            Domain(AdType.MainViewAddSpeedUpTime, "offer_speed", AwardType.SpeedUp, "stopwatch", "high-voltage"),
        ];
        return Column(
            Showcase(Icon(out popup.iconImg, 280)),
            Paragraph(out popup.desc, Skin.Body, Skin.Pale),
            money,
            timed,
            Button(Look.Go, popup.WatchAd, Icon("clapper-board", 50).Named("ImgAd"), Label(Skin.Large))
                .Named("btnUse").Wide(400).Into(out popup.useButton),
            Button(Look.Go, popup.UseDiamond, Icon("clapper-board", 50).Named("Image"), Caption("offer_refill", Skin.Large))
                .Named("btnDiamond").Wide(400).Into(out popup.btnDiamond),
            VideoNote(out popup.adDesc)).Gap(22);

        // Describes one offer from its key: offer_money gets the text key offer_money_text, the
        // money body and the amount label. The other awards, such as offer_scare, get the timed
        // body, the effect label and the further key offer_scare_award. Offers of the same kind
        // share a body, so its label can hold the text of only one at a time.
        AdervtisePopup.AdervtiseInfoDomain Domain(AdType placement, string key, AwardType award, string emoji, string garnish)
        {
            Sprite picture = Heaps.Flanked(emoji, garnish);
            return award == AwardType.Money
                ? new(placement, key, $"{key}_text", "领取", picture, award, money.Object, amount, "")
                : new(placement, key, $"{key}_text", "offer_start", picture, award, timed.Object, effect, $"{key}_award");
        }
    }

    private static UIRect Offline(OffLinePopup popup)
    {
        // The only way out is to collect.
        popup.Child("Card/btnClose").SetActive(false);
        // Both buttons end in receive and differ only in the argument, Plain or Doubled; the
        // lambdas reach receive through popup at the press, not while the tree is built.
        return Column(
            Showcase(Icon(Heaps.Flanked("money-bag", "coin"), 250), Icon("crescent-moon", 96).At(Anchor.Center, 190, 70)),
            Caption("offline_text", Skin.Body, Skin.Pale).Wrapping(),
            Figure("coin", Label(out popup.earnText, 64, Skin.Gold)),
            Well(
                Row(
                    Caption("offline_away").Left().Flex(),
                    Caption("offline_cap", Skin.Body, Skin.Pale),
                    Label(out popup.MaxOffLineTime)),
                TimeBar(out popup.offLineProgress, out popup.leftOffLineTime, Skin.Tile)).Pad(24, 18).Gap(10),
            Row(
                Button("领取", Look.Tile, () => popup.receive(OffLinePopup.Plain)).Named("btnCollect").Flex(),
                VideoButton(() => popup.receive(OffLinePopup.Doubled), Caption("offline_double", Skin.Large)).Named("btnDouble")
                    .Flex()),
            VideoNote(out popup.adDesc)).Gap(18);
    }

    private static UIRect Doubling(DoubleIncome popup)
    {
        popup.title = popup.Child<TextLabel>("Card/Title");
        // The marks are fixed in an array because they are used twice, for toggleList and for the
        // row below; a lazy sequence would build new marks at the second pass, and the toggles
        // would not be those on screen.
        UIRect[] marks = [.. Enumerable.Range(0, DoubleIncome.RewardNeedTimes).Select(_ => Mark())];
        popup.toggleList = [.. marks.Select(mark => mark.Object.Require<ToggleButton>())];
        return Column(
            Showcase(Row(Icon(Heaps.Of("coin", 6), 230), Label("x2", 130, Skin.Gold).Outlined(7).Turned(6))),
            Caption("double_text", Skin.Body, Skin.Pale).Wrapping(),
            Well(
                Row(Caption("double_left").Left().Flex(), Label(out popup.maxTime, Skin.Body, Skin.Pale)),
                TimeBar(out popup.leftTime, out popup.leftTimeText, Skin.Orange)).Pad(24, 18).Gap(10),
            Row(
                [
                    Caption("double_bonus").Left().Flex(),
                    .. marks,
                    Icon(Skin.ArrowRight, 30).Tint(Skin.Pale),
                    Icon("gem-stone", 60),
                    Label($"{DoubleIncome.DiamondCount}", Skin.Heading),
                ]).On(Skin.Well).Pad(24, 14),
            Row(
                Label(out popup.viewsRemaining).Left().Flex(),
                VideoButton(popup.WatchAd, Caption("double_watch", Skin.Large)).Named("btnWatch").Wide(380)
                    .Into(out popup.AdButton))
                .Pad(new Insets(24, 0, 0, 0)),
            VideoNote(out popup.adDesc)).Gap(18);
    }

    /// <summary>
    /// The time fills the bar and lies over it, and both come back from the one call, so a caller
    /// can update them together.
    /// </summary>
    private static UIRect TimeBar(out ProgressBar bar, out TextLabel time, Color color) =>
        Bar(out bar, color, 48).With(Label(out time).Outlined().Fill());

    /// <summary>
    /// PassThrough lets the pointer by, so a click does not flip a mark; the marks are set through
    /// toggleList.
    /// </summary>
    private static UIRect Mark() =>
        Toggle(Row(Icon(Skin.Tick, 36)).On(Skin.Go, 18), Row(Icon("clapper-board", 40)).On(Skin.Slate, 18)).Sized(64, 64)
            .PassThrough();

    /// <summary>
    /// The glow is larger than the box is tall, 440 against 250, and floats so that it does not
    /// stretch the box; the pictures come after it and lie in front.
    /// </summary>
    private static UIRect Showcase(params UIRect[] pictures) =>
        Box([Icon(new GlowSprite(Skin.Gold.WithAlpha(0.45f)), 440).Floating(), .. pictures]).Tall(250);

    private static UIRect Figure(string emoji, UIRect label) => Row(Icon(emoji, 72), label).On(Skin.Well).Tall(112);

    private static UIRect VideoNote(out TextLabel note) => Paragraph(out note, Skin.Small, 0x9AA0F0);
}
