/*
 * Builds the contents of two payout popups and of the popup with the comments, and registers the
 * three along with the thumb sprites. A builder receives its popup and fills the popup's label and
 * image fields through out parameters, so the popup's own code can write the figures without
 * searching for the labels. Receipt and ScoreReceipt list different lines but share Total and
 * Buttons, which take the common base SettlementPopupBase. Receipt also leads on to the comments,
 * since its thumbs-up tile calls OpenCommentDetail. Comments builds the list popup and hands it
 * CommentRow as the prefab of a row.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The two receipts of a team's game, and the list of its comments.</summary>
internal static class SettlementScreens
{
    /// <summary>
    /// Shared by the receipts and the meters of a comment row, so that one feeling has the same
    /// picture in both.
    /// </summary>
    private const string Scare = "face-screaming-in-fear";
    private const string Mood = "red-heart";

    public static void Register()
    {
        RegisterSprite("Image/CommentIcon/imgGood", "thumbs-up");
        RegisterSprite("Image/CommentIcon/imgBad", "thumbs-down");
        RegisterScreen(UIConst.Popup_SettlementNew, () => Popup<SettlementNewPopup>("Payout", Receipt));
        RegisterScreen(UIConst.Popup_Settlement, () => Popup<SettlementPopup>("Payout", ScoreReceipt));
        RegisterScreen(UIConst.Popup_CommentDetail, () => Popup<CommentDetailPopup>("receipt_comments", Comments, width: 1080));
    }

    private static UIRect Receipt(SettlementNewPopup popup) => Column(
            Total(popup),
            Well(
                Line("coin", "receipt_base", Label(out popup.txtBaseBonusNum)),
                Line("chequered-flag", "receipt_finished", Label(out popup.txtCustomerBonusNum),
                    Note(out popup.txtCompleteCustomerNum)),
                Line(Scare, "receipt_scare", Label(out popup.txtScareBonusNum)),
                Line(Mood, "receipt_mood", Label(out popup.txtMoodBonusNum)),
                Rule(),
                Line("sparkles", "receipt_bonus", Label(out popup.txtTotalBonusNum, Skin.Large))).Gap(10).Pad(28, 18),
            Row(
                Portrait(out popup.imgHead),
                Speech(out popup.txtComment).Flex(),
                Column(Icon("thumbs-up", 46), Label(out popup.txtPraiseNum, 26)).Gap(2).Raised(Look.Tile, popup.OpenCommentDetail)
                    .Named("btnComments").Sized(112, 104)).Named("Comment"),
            Buttons(popup, Label(out popup.txtAdRewardPer, Skin.Large)))
        .Named("Body");

    /// <summary>
    /// The video button's text is worked out here, once, from SettlementPopup.AdMultiplier. In
    /// Receipt that label goes to txtAdRewardPer instead, where the popup can change it later.
    /// </summary>
    private static UIRect ScoreReceipt(SettlementPopup popup) => Column(
            Total(popup),
            Well(
                Line("door", "receipt_rooms", Label(out popup.txtCompleteRoomNum)),
                Line("chequered-flag", "receipt_finished", Label(out popup.txtCompleteCustomerNum)),
                Line("thumbs-up", "receipt_praise", Label(out popup.txtPraiseNum)),
                Line(Scare, "receipt_scare", Label(out popup.txtScareBonusNum), Note(out popup.txtScareScore)),
                Line("puzzle-piece", "receipt_puzzle", Label(out popup.txtRiddleBonusNum), Note(out popup.txtRiddleScore)),
                Line("candle", "receipt_atmosphere", Label(out popup.txtAtmosphereBonusNum), Note(out popup.txtAtmosphereScore)),
                Rule(),
                Line("sparkles", "receipt_bonus", Label(out popup.txtTotalBonusNum, Skin.Large))).Gap(10).Pad(28, 18),
            Buttons(popup, Label(TextManager.instance.GetTextFormat("5倍领取", SettlementPopup.AdMultiplier), Skin.Large)))
        .Named("Body");

    private static UIRect Total(SettlementPopupBase popup) => Row(
        Image(new GlowSprite(Skin.Gold.WithAlpha(0.25f))).Sized(560, 170).At(Anchor.Center),
        Icon("money-bag", 104),
        Label(out popup.txtTotalRewardNum, 76, Skin.Gold).Outlined(4));

    /// <summary>
    /// The notes stand right after the caption, and the spacer pushes the value to the far edge, so
    /// the values line up below one another however long the captions are. Without notes the spread
    /// adds nothing.
    /// </summary>
    private static UIRect Line(string emoji, string key, UIRect value, params UIRect[] notes) =>
        Row([Icon(emoji, 44), Caption(key, color: Skin.Pale), .. notes, Spacer(), value]);

    private static UIRect Note(out TextLabel label) => Label(out label, color: Skin.Gold);

    private static UIRect Rule() => Box().On(Skin.Slate, 2).Tall(3);

    private static UIRect Buttons(SettlementPopupBase popup, UIRect videoText) => Row(
            Button("领取", Look.Go, popup.GetReward).Named("btnGet").Flex(),
            VideoButton(popup.GetDoubleReward, videoText).Named("btnDouble").Flex())
        .Named("Buttons").Gap(24);

    private static UIRect Portrait(out ImageBox head) =>
        Box(Icon("ghost", 96).Named("ImgHead").Into(out head)).Named("ImgHeadBg").On(Skin.Pale).Sized(104, 104);

    private static UIRect Speech(out TextLabel text) =>
        Row(Paragraph(out text, 26, Skin.Panel).Named("TxtComment").Left().Flex()).Named("ImgDialogBg")
            .On(Color.White).Pad(20, 6).Tall(104);

    private static UIRect Comments(CommentDetailPopup popup)
    {
        popup.commentItem = Prefab(CommentRow);
        return Column(
            Row(
                Chip(Skin.Well, Icon("thumbs-up"), Label(out popup.txtGoodNum, Skin.Large, Skin.Go)).AtLeast(160),
                Chip(Skin.Well, Icon("thumbs-down"), Label(out popup.txtBadNum, Skin.Large, Skin.Scare)).AtLeast(160)),
            Scroll(Column().Gap(12).Into(out popup.scrollContainer)).AtLeast(0, 300));
    }

    /// <summary>
    /// References taken here would point into the prefab and not into a copy of it, so the out
    /// values are discarded and the parts are known by name. The right padding keeps the row's
    /// contents clear of the meters: 20 to the edge, MeterWidth for the bar and 42 for its icon
    /// make MeterWidth + 62, which leaves 22 of the 84 as a gap.
    /// </summary>
    private static UIRect CommentRow() => Row(
            Portrait(out _),
            Speech(out _).Flex(),
            Icon("thumbs-up", 68).Named("ImgCommentType").With(Icon("crown", 42).At(Anchor.TopRight, 14, 22)),
            Meter("ProScare", Scare, Skin.Scare, 22),
            Meter("ProMood", Mood, Skin.Go, -22))
        .On(Skin.Slate).Pad(new Insets(12, 12, CommentDetailPopup.MeterWidth + 84, 12));

    /// <summary>
    /// The offsets 22 and -22 set the two 24-high bars 44 apart from centre to centre, with 20
    /// between them. ImgLine is pivoted on its centre, so that a position given to it marks the
    /// middle of its width of 4.
    /// </summary>
    private static UIRect Meter(string name, string emoji, Color color, float y) =>
        Bar(color, 24).Named(name).Wide(CommentDetailPopup.MeterWidth).At(Anchor.Right, -20, y).With(
            Icon(emoji, 36).At(Anchor.Left, -42),
            Image(Skin.Disc).Named("ImgLine").Sized(4, 34).At(Anchor.Left).Pivoted(Anchor.Center));
}
