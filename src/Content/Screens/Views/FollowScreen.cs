/*
 * Builds the controls shown while a customer is followed and ties them to View_FirstCameraUI,
 * which gets its references through out parameters and Into. The controls sit together under All,
 * whose own canvas goes to view.allCanvas, while btnShow stays outside it and so remains when that
 * canvas is switched off. Controls sets the lock and free faces and the prefab for the log, then
 * lays out the panels, and Member adds the followed customer's name and meters.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The view over a followed customer's shoulder.</summary>
internal static class FollowScreen
{
    public static void Register() => RegisterScreen(UIConst.View_FirstCameraUI, () => View<View_FirstCameraUI>(view =>
    [
        // It lies under the button that hides everything else, and so shows only then.
        IconButton(Emoji("eye"), Look.Quiet, view.ReShowUI).Named("btnShow").At(Anchor.TopRight, -116, -Skin.Margin),
        Controls(view).Named("All").Fill().Add(new Canvas()).Into(out view.allCanvas),
    ]));

    private static UIRect Controls(View_FirstCameraUI view)
    {
        (view.lockBtnSp, view.freeBtnSp) = (Face(Look.Tile), Face(Look.Go));

        // The names run from blue to white, so they need a ground of middle brightness and an outline.
        view.dialogItemPrefab = Prefab(() => Chip(Skin.Tile.WithAlpha(0.92f), Label(26).Outlined(2).Wrapping().Left()).Hug());
        // btnHide stands exactly where btnShow does, so the eye keeps its place when the controls
        // go. PassThrough lets clicks through the log's area to what lies beneath it.
        return Box(
            TeamPanel.Build(out view.group).At(Anchor.TopLeft, Skin.Margin, -Skin.Margin),
            IconButton(Emoji("eye"), Look.Tile, view.CloseUI).Named("btnHide").At(Anchor.TopRight, -116, -Skin.Margin),
            IconButton(Skin.Cross, Look.Danger, view.OnExitCallBack).Named("btnExit")
                .At(Anchor.TopRight, -Skin.Margin, -Skin.Margin),
            Column().Named("Log").Gap(8).Right().Wide(480).At(Anchor.BottomRight, -Skin.Margin, 200).PassThrough()
                .Into(out view.dialogContainerTrans),
            Button(Look.Tile, view.BtnCameraCallback, Icon("movie-camera", 52), Label(Skin.Large)).Named("btnCamera")
                .At(Anchor.BottomRight, -Skin.Margin, Skin.Margin).Into(out view.cameraBtn),
            Row(
                IconButton(Skin.ArrowLeft, Look.Tile, view.LeftBtnCallback, 88).Named("btnLeft"),
                Member(view),
                IconButton(Skin.ArrowRight, Look.Tile, view.RightBtnCallback, 88).Named("btnRight"))
                .At(Anchor.Bottom, 0, Skin.Margin));
    }

    /// <summary>
    /// The fixed width keeps the two arrows still when names of different length follow one
    /// another.
    /// </summary>
    private static UIRect Member(View_FirstCameraUI view) => Panel(
            Skin.Glass,
            Label(out view.roleNameText, Skin.Large).Named("Name"),
            Column(
                TeamPanel.Meter("red-heart", Skin.Go, 32, out view.moodProgressor, out view.moodText),
                TeamPanel.Meter("face-screaming-in-fear", Skin.Scare, 32, out view.scareProgressor, out view.scareText))
                .Gap(10).Pad(new Insets(46, 0, 6, 0)))
        .Gap(6).Wide(440);
}
