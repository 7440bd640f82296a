/*
 * Builds the main view as five groups over the window and registers the banner of the game's state
 * as a template. Left, Right, Right2 and Bottom hand their roots to the view in fields such as
 * leftToRightRect, and the buttons call the view's own methods when pressed. Some parts reach the
 * view as fields through out and Into, while others, such as the lines of the task bar and the
 * banner, carry a name alone, so renaming one is more than a matter of looks. The constants for
 * widths and for the menu's height keep the groups aligned and clear of one another.
 */
using static HauntedPark.Content.Screens.Kit;
using GameState = SceneSingleton_GameState.GameState;

namespace HauntedPark.Content.Screens;

/// <summary>The main view along the edges of the window, and the banner that slides into it.</summary>
internal static class MainScreen
{
    /// <summary>
    /// The banner takes this width too, so it fits the column of the left group.
    /// </summary>
    private const float LeftWidth = 384;
    /// <summary>
    /// The column on the right and the task bar inside it both use this, so the bar fills the
    /// column.
    /// </summary>
    private const float RightWidth = 422;
    private const float CornerWidth = 160;
    /// <summary>
    /// Used by the two corner buttons and by AboveMenu, so a larger value also lifts the extras,
    /// the alerts and the video offers.
    /// </summary>
    private const float MenuHeight = 122;
    private const float SmallButton = 64;

    /// <summary>The height from the lower edge at which things clear the menu.</summary>
    private const float AboveMenu = Skin.Margin + MenuHeight + 20;

    public static void Register()
    {
        RegisterScreen(UIConst.View_Main, () => View<MainView>(view =>
            [SpeedUpFrame(view), Left(view), Right(view), Right2(view), Bottom(view)]));
        // The parts of the banner are given names and no fields. The state icons take theirs from
        // GameState through nameof, so a renamed member renames its icon too, whereas a new state
        // gets no icon until Banner adds one.
        Resources.RegisterTemplate(GameStateShow.TemplatePath, () => Banner().Object);
    }

    /// <summary>
    /// The team panel starts 310 below the top of the group, which leaves the space above it free
    /// for a banner of 196.
    /// </summary>
    private static UIRect Left(MainView view) =>
        Box(TeamPanel.Build(out view.teamGroup).At(Anchor.TopLeft, Skin.Margin, -310))
            .Named("Left").Sized(LeftWidth, 800).At(Anchor.TopLeft, 0, -16).Into(out view.leftToRightRect);

    // Opaque, unlike the other standing panels: the next banner slides in beneath the last, and must not show through it.
    private static UIRect Banner() => Box(
            Box().Named("Ground").On(Skin.Ink).Fill(new Insets(Skin.Margin, 0, 0, 0)),
            Box(
                Icon("broom", 72).Named(nameof(GameState.Cleaning)),
                Icon("hourglass-not-done", 72).Named(nameof(GameState.Next)),
                Icon("door", 72).Named(nameof(GameState.Preparing)),
                Icon("ghost", 72).Named(nameof(GameState.Gaming))).Named("IconGroup").Sized(72, 72).At(Anchor.TopLeft, 38, -18),
            Label(Skin.Body).Named("Name").Left().Sized(246, 40).At(Anchor.TopLeft, 124, -12),
            Label(Skin.Large, Skin.Gold).Named("Time").Left().Sized(246, 46).At(Anchor.TopLeft, 124, -50),
            Row(
                Label(22, Skin.Pale).Named("txtTitle").At(Anchor.Top, 0, -4),
                BannerFigure(0, "face-screaming-in-fear"),
                BannerFigure(1, "puzzle-piece"),
                BannerFigure(2, "candle"))
                .Named("ImgBg").On(Skin.Panel, 16).Pad(new Insets(8, 30, 8, 8)).Gap(4)
                .Fill(new Insets(Skin.Margin + 10, 104, 10, 10)))
        .Named(nameof(GameStateShow)).Sized(LeftWidth, 196).At(Anchor.TopLeft);

    /// <summary>
    /// The index becomes part of the name, ImgBg_0 to ImgBg_2, so the numbers passed in Banner fix
    /// which figure is which.
    /// </summary>
    private static UIRect BannerFigure(int index, string emoji) =>
        Row(Icon(emoji, 36), Label(28).Named("TxtScore"), Label(28).Named("TxtLv")).Named($"ImgBg_{index}").Gap(4).Flex();

    /// <summary>
    /// The view gets the debug, feedback and settlement buttons and the praise label as fields; the
    /// sum on the settlement button is known by its name Reward alone.
    /// </summary>
    private static UIRect Right(MainView view) => Column(
            TaskBar(view),
            Row(
                IconButton(Emoji("lady-beetle"), Look.Quiet, view.OpenDebugPopup, SmallButton)
                    .Named("btnDebug").Into(out view.DebugBtn_GO),
                Chip(Skin.Glass, Icon("thumbs-up", 44), Label(out view.praiseText)).Named("Praise").Tall(SmallButton),
                IconButton(Emoji("love-letter"), Look.Tile, view.OpenFeedback, SmallButton)
                    .Named("btnFeedback").Into(out view.btnFeedback),
                IconButton(Emoji("trophy"), Look.Tile, view.OpenTaskList, SmallButton).Named("btnTasks"))
                .Named("Tools").Gap(12).Right(),
            Button(
                Look.Go,
                view.OpenSettlement,
                Icon("money-bag", 76),
                Column(Caption("Payout", 26), Label(Skin.Large).Named("Reward")).Named("Lines").Gap(0))
                .Named("btnSettlement").Tall(112).Into(out view.btnSettlement))
        .Named("Right").Right().Wide(RightWidth).At(Anchor.TopRight, -Skin.Margin, -116).Into(out view.rightToLeftRect);

    private static UIRect TaskBar(MainView view)
    {
        // Measured on the bar's height of 124, the words take the strip from 8 to 66 below the
        // top, and the progress the one from 72 to 104, just the 32 of its bar.
        var words = new Insets(20, 8, 20, 58);
        var progress = new Insets(20, 72, 20, 20);
        // Pivoted on its centre, the finger of 84 spans from 104 to 20 left of the task bar, and
        // the slide to -44 brings it within 2 of the edge.
        UIRect finger = Icon("backhand-index-pointing-up", 84).Named("Finger").At(Anchor.Left, -62)
            .Pivoted(Anchor.Center).Turned(-90);
        finger.SlideTo(new Vector2(-44, 0), 0.5f).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true).InRealTime();
        // The award text starts at 190 to make room for its coin, which reaches from 136 to 182.
        // The coin is the text's child and so stays hidden with it. The value's label shares the
        // insets of the progress bar and comes after it, so it is drawn over the bar.
        return Box(
                Label(28, Skin.Panel).Named("decText").Left().Fill(words),
                Label(Skin.Large, Skin.Panel).Named("awardText").Left().Fill(words with { Left = 190 }).Hidden()
                    .With(Icon("coin", 46).Named("ImgIcon").At(Anchor.Left, -54)),
                Box(Bar(Skin.Orange, 32).Named("taskProgressor").Fill()).Named("MaskForText").Fill(progress),
                Label(Skin.Small).Named("valueText").Outlined().Fill(progress),
                Icon("check-mark-button", 60).Named("done").At(Anchor.TopLeft, 16, -16).Pivoted(Anchor.Center),
                finger.Into(out view.fingerTaskTips))
            .Raised(Look.White, view.OpenTaskPopup).Named("btn_task").Sized(RightWidth, 124);
    }

    private static UIRect Right2(MainView view)
    {
        // The array is used twice, for the column and for btnAds, so that a button's place in the
        // field matches its place on the screen.
        UIRect[] offers = [VideoOffer(view, 0, "ghost"), VideoOffer(view, 1, "money-bag"), VideoOffer(view, 2, "wrapped-gift")];
        view.btnAds = Array.ConvertAll(offers, offer => offer.Object.Require<PushButton>());
        return Box(
                IconButton(Emoji("gear"), Look.Tile, view.OpenSetting, 78).Named("btnSetting")
                    .At(Anchor.TopRight, -Skin.Margin, -18),
                Column(offers).Named("Ads").Gap(22).At(Anchor.BottomRight, -Skin.Margin, AboveMenu))
            .Named("Right2").Fill().Into(out view.rightToLeftRect2);
    }

    /// <summary>
    /// Counts from 0 in the name and from 1 in the call: the ghost is btnAd_0 but calls OpenAd(1).
    /// </summary>
    private static UIRect VideoOffer(MainView view, int index, string emoji) =>
        Box(Icon(emoji, 68).At(Anchor.Bottom, 0, 20), Icon("clapper-board", 42).At(Anchor.TopLeft, -16, 14))
            .Raised(Look.Gold, () => view.OpenAd(index + 1)).Named($"btnAd_{index}").Sized(100, 104);

    /// <summary>
    /// The group fills the window, so its parts are placed from the edges: two buttons in the
    /// corners beside the menu, then the extras and the alerts at AboveMenu, clear of it. The speed
    /// countdown starts hidden, and its time, like that of the auto scare, is a label named Time.
    /// </summary>
    private static UIRect Bottom(MainView view) => Box(
            Column(
                Row(Icon("money-bag", 58), Label("x2", Skin.Heading)).Gap(4),
                Label(out view.DoubleIncomeTime, 26))
                .Gap(4).Raised(Look.Go, view.OpenDoubleIncome).Named("btnDoubleIncome").Sized(CornerWidth, MenuHeight)
                .At(Anchor.BottomLeft, Skin.Margin, Skin.Margin),
            Menu(view).At(Anchor.Bottom, 0, Skin.Margin),
            Column(Icon("fast-forward-button", 62), Bar(out view.SpeedupTimePro, Color.White, 20))
                .Gap(10).Pad(16, 0).Raised(Look.Orange, view.ToggleSpeedUp).Named("btnSpeedUp").Sized(CornerWidth, MenuHeight)
                .At(Anchor.BottomRight, -Skin.Margin, Skin.Margin),
            Row(
                IconButton(Emoji("movie-camera"), Look.Tile, view.ShowFirstHeadBtn, 84).Named("btnFirstCamera")
                    .Into(out view.btnFirstCamera),
                Chip(
                    Skin.Glass,
                    Icon("ghost", 48),
                    Caption("auto_scare_on", Skin.Small, Skin.Pale),
                    Label(color: Skin.Gold).Named("Time"))
                    .Named("AutoScare").Into(out view.AutoScarePanel),
                Chip(Skin.Glass, Icon("fast-forward-button", 48), Label(color: Skin.Gold).Named("Time"))
                    .Named("SpeedCutDown").Hidden().Into(out view.SpeedCutDown))
                .Named("Extras").Align(Anchor.BottomLeft).At(Anchor.BottomLeft, Skin.Margin, AboveMenu),
            Row(
                Chip(Skin.Glass, Icon("hundred-points"), Label("0").Into(out view.TxtGameAreaScore)).Named("Score"),
                Button(Look.Danger, view.SkipToLyingCustomer, Icon("face-with-spiral-eyes", 56), Caption("Faint"))
                    .With(Badge(Color.White, Label(26, Skin.Danger)).Named("Image").At(Anchor.TopRight, 12, 14))
                    .Named("btnFaintTips").Into(out view.btnFaintTips))
                .Named("Alerts").At(Anchor.Bottom, 0, AboveMenu))
        .Named("Bottom").Fill().Into(out view.bottomToTopRect);

    /// <summary>
    /// Dot passes the mark on a tile to the view as a field; the staff and team tiles have none.
    /// The expansion tile also carries an hourglass, hidden at first and kept as imgExtendingTips
    /// beside the mark's imgExtensionTips.
    /// </summary>
    private static UIRect Menu(MainView view) => Row(
            TileButton("shopping-cart", "menu_shop", view.OpenShop).Named("btnShop").With(Dot(out view.imgShopTips)),
            TileButton("construction-worker", "menu_staff", view.OpenWorekrPopup).Named("btnWorker"),
            TileButton("joker", "menu_cards", view.OpenCardPopup).Named("btnCard").With(Dot(out view.imgCardTips)),
            TileButton("light-bulb", "menu_talents", view.OpenTalent).Named("btnTalent").With(Dot(out view.imgTalentTips)),
            TileButton("open-book", "menu_guests", view.OpenCustomerGuide).Named("btnCustomer")
                .With(Dot(out view.imgCustomerTips)),
            TileButton("busts-in-silhouette", "menu_team", view.OpenTeamConfiguration).Named("btnTeam"),
            TileButton("construction", "menu_expand", view.OpenBuildExtension).Named("btnExtension").With(
                Dot(out view.imgExtensionTips),
                Icon("hourglass-not-done", 46).Named("Pending").At(Anchor.TopRight, 14, 14).Hidden()
                    .Into(out view.imgExtendingTips)),
            TileButton("world-map", "menu_parks", view.OpenMap).Named("btnMap").With(Dot(out view.imgMapTips)))
        .Named("Menu").Gap(12);

    /// <summary>A pulsing frame around the window, and the speed.</summary>
    private static UIRect SpeedUpFrame(MainView view)
    {
        // The inset of -8 carries the frame 8 beyond the window on each side.
        UIRect frame = Image(new ShapeSprite(Skin.Gold, 28) { Stroke = 16 }).Fill(-8);
        // Fades to 0.35 and back without end, and in real time, so the pulse does not quicken with
        // the game's speed.
        frame.FadeTo(0.35f, 0.6f).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true).InRealTime();
        UIRect speed = Label($"x{Config.AD_SPEED_UP_DEGREE}", Skin.Large, Skin.Gold);
        // The effect fills the whole window, so PassThrough has to let clicks reach what lies
        // beneath it.
        return Box(frame, Chip(Skin.Glass, Icon("fast-forward-button", 44), speed).At(Anchor.Top, 0, -116))
            .Named("SpeedUpEffect").Fill().PassThrough().Into(out view.SpeedUpEffect);
    }
}
