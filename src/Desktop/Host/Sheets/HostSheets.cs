/*
 * Builds the host's dialogs from the interface kit and shows them through Overlay. Ask makes those
 * with a yes and a cancel button, Tell makes the plain notices, and the feedback sheet is put
 * together on its own because it has a button for each topic. All three wrap their content in
 * Sheet, which gives the common title, width and colours. Nothing here waits for the player: each
 * method returns once the sheet is up, and the answer arrives through the actions passed in.
 */
using Core.Data;
using HauntedPark.Content.Screens;
using HauntedPark.Engine.UI;
using QZ.Data;
using UI.View;
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Desktop.Host;

/// <summary>The host's small dialogs. They are white, to set them apart from the game's own popups.</summary>
internal static class HostSheets
{
    private const float Width = 760;

    private static readonly Color Ground = 0xF7F7FF;
    private static readonly Color Inset = 0xE3E5FB;
    private static readonly Color Quiet = 0x5D5F9C;

    /// <summary>
    /// Buying and cancelling both run as the sheet closes, so a purchase that was opened gets
    /// exactly one of the two answers.
    /// </summary>
    public static void AskToBuy(ShopItem offer, string price, Action buy, Action cancel) => Ask(
        "StoreSheet",
        "store_title",
        "store_buy",
        () =>
        [
            Row(
                Icon(ShopPictures.Of(offer), 150),
                Column(
                    Label(ShopPictures.NameOf(offer), Skin.Large, Skin.Panel).Left(),
                    Label(price, Skin.Heading, Skin.Orange).Left()).Gap(4).Flex()).On(Inset).Pad(24, 14).Gap(28),
            Note("store_free"),
        ],
        buy,
        cancel);

    /// <summary>
    /// No refusal is passed, so cancelling simply closes the sheet and the game hears nothing.
    /// </summary>
    public static void AskToSignIn(string userName, Action signIn) => Ask(
        "SignInSheet",
        "settings_sign_in",
        "settings_sign_in",
        () =>
        [
            Row(Icon("bust-in-silhouette", 84), Label(userName, Skin.Heading, Skin.Panel)).On(Inset).Pad(20),
            Note("sign_in_local"),
        ],
        signIn);

    /// <summary>
    /// Each topic, such as "feedback_slow", serves as the button's text key, as its object's name
    /// and as the value sent. Combined actions run from left to right, so a press closes this sheet
    /// before it sends, and the thanks that follow open after that.
    /// </summary>
    public static void AskForFeedback(string[] topics, Action<string> send)
    {
        // Raised before the sheet appears and lowered in its closed action, not in a button's, so
        // that no way of closing can leave it set.
        MainView.FeedBackPopUpIsShow = true;
        Overlay.Show(
            "FeedbackSheet",
            close => Sheet(
                "feedback_title",
                [
                    .. topics.Select(topic => Button(topic, Look.Tile, close + (() => send(topic))).Named(topic).Hug(false)),
                    Note("feedback_local"),
                    Button("host_cancel", Look.Quiet, close).Named("btnCancel"),
                ]),
            closed: () => MainView.FeedBackPopUpIsShow = false);
    }

    /// <summary>
    /// The text is looked up here because Tell puts it in a Label, which takes finished text, while
    /// its title goes to a Caption as a key.
    /// </summary>
    public static void Thank(string key) => Tell("host_thanks", "red-heart", TextManager.instance.GetText(key));

    /// <param name="count">The products that this save gained.</param>
    /// <param name="bought">The lasting products bought on this computer, which this save may have had already.</param>
    public static void TellRestored(int count, int bought) => Tell(
        "store_title",
        "shopping-bags",
        TextManager.instance.GetTextFormat(
            count > 0 ? "store_restored" : bought > 0 ? "store_all_in_place" : "store_nothing_restored",
            count));

    private static void Tell(string title, string emoji, string text) => Overlay.Show("NoticeSheet", close => Sheet(
        title,
        Icon(emoji, 110),
        Label(text, Skin.Body, Quiet).Wrapping().Named("Notice"),
        Button("host_ok", Look.Tile, close).Named("btnOk")));

    /// <summary>
    /// The content comes as a function so that its parts are created only while Overlay builds the
    /// card.
    /// </summary>
    private static void Ask(string name, string title, string yes, Func<UIRect[]> content, Action agree, Action? refuse = null)
    {
        // Holds what closing will do. It starts as the refusal, so closing by any means other than
        // the yes button refuses. That button stores the agreement first and closes second; the
        // other way round, closing could still find the refusal here.
        Action? answer = refuse;
        Overlay.Show(
            name,
            close => Sheet(
                title,
                [
                    .. content(),
                    Row(
                        Button("host_cancel", Look.Quiet, close).Named("btnCancel").Flex(),
                        Button(yes, Look.Go, (() => answer = agree) + close).Named("btnOk").Flex()),
                ]),
            closed: () => answer?.Invoke());
    }

    private static UIRect Sheet(string title, params UIRect[] content) =>
        Column([Caption(title, Skin.Heading, Skin.Panel), .. content]).On(Ground, 36).Pad(36, 32).Gap(20).Wide(Width);

    private static UIRect Note(string key) => Caption(key, 28, Quiet).Wrapping();
}
