/*
 * Builds four popups in code: the settings, the rating prompt, a passing tip and a panel of
 * cheats. Register pairs a popup id with a builder function. For three of them the builder has
 * Popup make the frame and call back with the popup's component, and the method called returns the
 * content to put inside. While building, that method stores parts in the component's fields and
 * wires presses to its handlers, so the component's code can rely on those fields only once its
 * builder has run. The tip takes another path, through BarePopup, and returns a whole scene
 * object.
 */
using UI.PopUI;
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The settings, the rating prompt, the passing tip and the developers' cheats.</summary>
public static class SettingsScreens
{
    public static void Register()
    {
        RegisterScreen(UIConst.Popup_Setting, () => Popup<SettingPopup>("settings_title", Settings));
        RegisterScreen(UIConst.Popup_Rating, () => Popup<UIPopup_Rating>("rating_title", Rating, width: 780));
        RegisterScreen(UIConst.Popup_Debug, () => Popup<UIPopup_Debug>("debug_title", Cheats, width: 1240));
        RegisterScreen(UIConst.Popup_Tips, Tips);
    }

    /// <summary>
    /// Parts that the popup needs later are stored in its fields by Into(out ...) as the rows take
    /// shape. The signing-in caption, the sign-in button and the sign-out button all go into the
    /// one account row, and none is hidden here, so this method makes no choice between the
    /// account's states.
    /// </summary>
    private static UIRect Settings(SettingPopup popup)
    {
        UIRect music = Switch().Named("Music").Into(out popup.MusicToggle);
        UIRect sound = Switch().Named("Sound").Into(out popup.SoundToggle);
        // The handlers hang on the toggles themselves, so these two lines must follow the Into
        // calls that fill the fields.
        popup.MusicToggle.Changed = popup.OnMusicToggle;
        popup.SoundToggle.Changed = popup.OnSoundToggle;
        return Column(
            Line("musical-note", Caption("settings_music", Skin.Large), music),
            Line("speaker-high-volume", Caption("settings_sound", Skin.Large), sound),
            Line(
                "bust-in-silhouette",
                Label(out popup.UserName, Skin.Large),
                Caption("settings_signing_in").Into(out popup.LoginView),
                Button(Look.Go, popup.Login, Label("settings_sign_in", Skin.Large).Into(out popup.loginTxt))
                    .Named("btnLogin").Into(out popup.AppleBtn),
                Button("settings_sign_out", Look.Tile, popup.Logout).Named("btnLogout").Into(out popup.UserView)),
            Line(
                "shopping-bags",
                Label("settings_restore_detail", 28, Skin.Pale).Wrapping().Into(out popup.restoreDetail),
                Button(Look.Tile, popup.PurchaseRestore, Label("settings_restore", Skin.Large).Into(out popup.restoreText))
                    .Named("btnRestore")),
            Button("debug_title", Look.Danger, popup.OpenDebugPopup).Named("btnDebug").Into(out popup.btnDebug));
    }

    /// <summary>
    /// The text flexes and so takes the width that the icon plate and the controls leave, which
    /// pushes the controls to the far end. The 116 is a least height, not a fixed one, so a
    /// wrapping text can still make the row taller.
    /// </summary>
    private static UIRect Line(string emoji, UIRect text, params UIRect[] controls) =>
        Row([Row(Icon(emoji, 54)).On(Skin.Pale, 18).Sized(80, 80), text.Left().Flex(), .. controls])
            .On(Skin.Slate).Pad(20, 12).Gap(22).AtLeast(0, 116);

    private static UIRect Rating(UIPopup_Rating popup)
    {
        // The order matters: the unlit star is the lit picture under a tint, and Star reads both
        // fields as it runs, so both must be set before the stars are made.
        popup.on = Emoji("star");
        popup.off = new LayeredSprite(new LayeredSprite.Layer(popup.on, Tint: 0x4A4790));
        // Stars up to and including GoodIndex start lit. If GoodIndex were 3, stars 0 to 3 would
        // be lit and star 4 unlit. The press handler captures its own index, so a star reports its
        // own place.
        UIRect Star(int index) => Box().Named($"Star_{index}").Sized(104, 104)
            .On(index <= UIPopup_Rating.GoodIndex ? popup.on : popup.off).Pressable(() => popup.OnToggle(index));

        // The stars are made once and kept in an array because they are used twice, for the
        // toggles and for the row. A lazy query would run again for the row, and the toggles would
        // then belong to stars that aren't on the card.
        UIRect[] stars = [.. Enumerable.Range(0, 5).Select(Star)];
        // Order is kept, so toggles[i] is the image of the star that calls OnToggle(i).
        popup.toggles = [.. stars.Select(star => star.Object.Require<ImageBox>())];
        return Column(
            Row(Icon("ghost", 150).Turned(8), Icon("red-heart", 72).Turned(-14)).Gap(0),
            Caption("rating_question", Skin.Body, Skin.Pale).Wrapping(),
            Well(Row(stars)).Pad(24),
            Row(
                Button("rating_later", Look.Quiet, popup.Close).Named("btnLater").Flex(),
                Button("rating_go", Look.Go, popup.GoRating).Named("btnRate").Flex())).Gap(24);
    }

    // A tip neither dims the park nor stops the player's presses.
    private static SceneObject Tips()
    {
        SceneObject root = BarePopup<UIPopup_Tips>(popup =>
            Row(Icon("light-bulb", 56), Paragraph(out popup.txtTips, Skin.Large, Skin.Panel))
                .On(Face(Look.White)).Pad(new Insets(36, 22, 40, 29)).AtMost(1200).At(Anchor.Top, 0, -230).PassThrough());
        // The backdrop is found by name, so this has to wait until BarePopup has returned the
        // finished tree. PassThrough on the tip itself deals with presses.
        root.Child("Backdrop").SetActive(false);
        root.Require<UIBase>().m_ViewDepth = UILayerDepth.TOP;
        return root;
    }

    /// <summary>
    /// The map buttons come from the maps that are open at the moment of building, so a map opened
    /// later gets its button only when the popup is built again. The speed and map handlers capture
    /// their own value from the query.
    /// </summary>
    private static UIRect Cheats(UIPopup_Debug popup) => Column(
        CheatLine(
            "coin",
            "debug_money",
            Cheat(Label("+10K"), () => popup.AddMoney(10_000)).Named("btnMoney"),
            Cheat(Label("+1M"), () => popup.AddMoney(1_000_000)),
            Cheat(Caption("debug_clear"), popup.CleanMoney, Look.Danger).Named("btnCleanMoney")),
        CheatLine(
            "gem-stone",
            "debug_diamonds",
            Cheat(Label("+100"), () => popup.AddDiamond(100)),
            Cheat(Label("+5000"), () => popup.AddDiamond(5000)),
            Cheat(Caption("debug_clear"), popup.CleanDiamond, Look.Danger)),
        CheatLine(
            "star",
            "debug_park",
            Cheat(Caption("debug_props"), popup.AddStar).Named("btnAddStar"),
            Cheat(Caption("debug_praise"), popup.AddPraise),
            Cheat(Caption("debug_hide"), popup.HideUI, Look.Danger)),
        CheatLine(
            "fast-forward-button",
            "debug_speed",
            [.. new[] { 1, 3, 10 }.Select(speed => Cheat(Label($"x{speed}"), () => popup.SpeedUp(speed)))]),
        CheatLine(
            "construction",
            "debug_paths",
            Cheat(Label("1"), popup.LoadCache1),
            Cheat(Label("2"), popup.LoadCache2),
            Cheat(Label("3"), popup.LoadCache3)),
        CheatLine(
            "world-map",
            "debug_map",
            [
                .. MapSaveData.instance.OpenedMapIDs.Select(map =>
                    Cheat(Label(MapLooks.Name(map)), () => popup.ChangeMap((int)map)).Named($"btn{map}")),
            ])).Gap(12);

    /// <summary>
    /// The caption's fixed width of 230 makes the buttons start at the same place in line after
    /// line, whatever the length of the translated text.
    /// </summary>
    private static UIRect CheatLine(string emoji, string key, params UIRect[] buttons) =>
        Row([Icon(emoji, 52), Caption(key).Left().Wide(230), .. buttons]).On(Skin.Well).Pad(20, 10);

    private static UIRect Cheat(UIRect label, Action action, Look look = Look.Tile) => Button(look, action, label).Wide(266);
}
