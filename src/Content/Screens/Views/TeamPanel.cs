/*
 * Builds the team list from the Kit's parts and wires it to a TeamGroup, which gets the arrow, the
 * row container, the panel and a prefab for its rows. Build makes one list with its own group at
 * each call, and TeamRow describes a single row.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The list of teams, which the main view and the follow view each have.</summary>
internal static class TeamPanel
{
    private const float Width = 360;

    public static UIRect Build(out TeamGroup group)
    {
        // The group must exist first, since the layout below writes into its fields and binds its
        // callback.
        group = new TeamGroup { teamItemPrefab = Prefab(TeamRow) };
        UIRect panel = Column(
                Row(
                    Caption("Teams", 26, Skin.Pale),
                    Spacer(),
                    Icon(Skin.ArrowLeft, 28).Named("Arrow").Into(out group.teamBtnArrowImg))
                    .Named("btnOpen").Pad(20, 0).On(Skin.Glass, 18).Tall(50).Pressable(group.OnTeamBtnCallback),
                Column().Named("Rows").Gap(8).Into(out group.teamContainer))
            .Named("Panel").Gap(8).Wide(Width).Into(out group.parent);
        return Column(panel).Named("Teams").Add(group);
    }

    /// <summary>A bar with an icon before it and its percentage on it.</summary>
    public static UIRect Meter(string emoji, Color color, float height, out ProgressBar bar, out TextLabel percent) =>
        Bar(out bar, out percent, color, height).Tint(Skin.Panel).With(Icon(emoji, height + 4).At(Anchor.Left, -height - 10));

    /// <summary>
    /// A meter's icon reaches 36 left of its bar, so in a row 360 wide it starts at 360 - 14 - 180
    /// - 36 = 130, just clear of the label's end at 128. The speech chip starts 12 beyond the row
    /// and is hidden at first.
    /// </summary>
    private static UIRect TeamRow() => Box(
            Highlight(18).Named("SelectBg"),
            Label(26).Left().Sized(112, 60).At(Anchor.Left, 16),
            Meter("red-heart", Skin.Go, 26, out _, out _).Named("moodProg").Wide(180).At(Anchor.Right, -14, 17),
            Meter("face-screaming-in-fear", Skin.Scare, 26, out _, out _).Named("sacreProg").Wide(180).At(Anchor.Right, -14, -17),
            Chip(Color.White, Label(Skin.Small, Skin.Panel).Wrapping()).Named("dialogGo").AtMost(360)
                .At(Anchor.Left, Width + 12).Hidden())
        .Named("Team").On(Skin.Glass, 18).Tall(80).Pressable();
}
