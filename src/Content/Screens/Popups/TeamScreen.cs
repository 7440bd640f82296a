/*
 * Builds the popup for choosing the next team: a switch between a random and a chosen team, a row
 * of places and a grid of customer types. Popup makes the frame, then the callback stores toggles,
 * highlights and toggle sets in the popup's fields. Places and types are created for the whole
 * range that the configuration and the enum allow, with empty icons and figures, and are named by
 * number so the popup's code can find and fill them.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The popup in which the next team is put together.</summary>
public static class TeamScreen
{
    private const float PlaceSize = 132;

    public static SceneObject Build() => Popup<TeamConfiguration>("Team", width: 1180, content: popup =>
    {
        // Works only because the card and its title are already built when the callback runs.
        popup.title = popup.Child<TextLabel>("Card/Title");
        // There are as many places as the largest allowed team; an empty CAN_ENTER_PLAYER_COUNT
        // would make Max throw. Types run from 1 to Total - 1, so the enum's value 0 gets no tile:
        // a Total of 7 would give types 1 to 6. Only the set of types allows nothing to be
        // selected.
        return Column(
            Row(
                Mode("team_random", "game-die", popup.RandomToggle, out popup.randomToggle, out popup.randomIsOnBg).Named("Random"),
                Mode("team_chosen", "clipboard", popup.SpecifyToggle, out popup.specifyToggle, out popup.specifyIsOnBg).Named("Specify"))
                .Add(new ToggleSet()),
            Well(
                // The grey figures vanish on the dark well, so the team's size sits on a pale chip.
                Row(Chip(Skin.Pale, Icon("busts-in-silhouette", 44), Label(out popup.txtTotalCount, Skin.Large, Skin.Ink)),
                    Caption("team_hint", Skin.Small, Skin.Pale).Wrapping().Right().Flex()),
                Row([.. Enumerable.Range(0, Config.CAN_ENTER_PLAYER_COUNT.Max()).Select(Place)])
                    .Named("Places").Add(popup.tgSelPlayerIdx = new ToggleSet())).Pad(24, 20),
            Grid(3, 362, 136, [.. Enumerable.Range(1, (int)CustomerType.Total - 1).Select(Type)])
                .Named("Types").Add(popup.tgSelPlayerType = new ToggleSet { AllowsNone = true }));
    });

    /// <summary>
    /// The highlight is the row's first child, so it lies beneath the icon and the caption; it
    /// starts hidden and is handed back for the popup to show. The handler drops the toggle's new
    /// value, so the popup has to read the state itself.
    /// </summary>
    private static UIRect Mode(string key, string emoji, Action changed, out ToggleButton toggle, out SceneObject highlight) =>
        Row(Box().On(Face(Look.Go)).Fill().Hidden().Into(out highlight), Icon(emoji, 54), Caption(key, Skin.Large))
            .On(Face(Look.Quiet)).Pad(new Insets(20, 0, 20, Skin.Lip)).Tall(92).Flex()
            .Add(toggle = new ToggleButton { Changed = _ => changed() });

    /// <summary>
    /// The highlight is stored in a local while the children are built, which happens before the
    /// toggle at the end of the chain takes it as OnLook. The missing mark starts hidden.
    /// </summary>
    private static UIRect Place(int index) => Box(
            Box(Icon((Sprite?)null).Named("ImgIcon")).Named("Background").On(Skin.Slate).Fill(),
            Highlight().Into(out SceneObject selected),
            Icon(HandbookScreen.MissingMark, 100).Named("ImgLessMark").Hidden())
        .Named($"Place_{index}").Sized(PlaceSize, PlaceSize).Add(new ToggleButton { OnLook = selected });

    /// <summary>
    /// The number in the name is the customer type's enum value, so the first tile is Type_1,
    /// whereas places count from 0.
    /// </summary>
    private static UIRect Type(int type) => Row(
            Box().Named("ImgLeftBg").On(Color.White, 7).Sized(14, 100).At(Anchor.Left, 12).Hidden(),
            Icon((Sprite?)null).Named("ImgIcon"),
            Column(
                Label(Skin.Body, Skin.Panel).Named("TxtType").Left(),
                Caption("team_waiting", Skin.Small, Skin.Slate).Left().Wide(140).Tall(36),
                Label(Skin.Large, Skin.Orange).Named("TxtTotalNum").Sized(56, 44).At(Anchor.BottomRight, 0, -4))
                .Named("PanelText").Left().Gap(4).Flex(),
            Highlight().Into(out SceneObject selected))
        .Named($"Type_{type}").On(Face(Look.White)).Pad(new Insets(36, 0, 16, Skin.Lip)).Add(new ToggleButton { OnLook = selected });
}
