/*
 * Provides the static frame of the talent tree and templates for its moving parts. Build runs the
 * callback once Popup has made the frame: it stores the tile, name and arrow prefabs, hangs the
 * level-up panel on the popup and returns a scroll area with an empty column. The tree itself is
 * not laid out here; the popup creates it from those prefabs.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The frame of the talent tree, the pieces from which the popup builds it, and its level-up panel.</summary>
public static class TalentScreen
{
    public static SceneObject Build() => Popup<UIPopup_Talent>("Talent", width: 1000, content: popup =>
    {
        popup.itemPrefab = Prefab(Tile);
        popup.itemNamePrefab = Prefab(() => Row(Label(Skin.Small).Wrapping().Wide(170)).Align(Anchor.Top).Sized(170, 58));
        popup.arrowPrefab = Prefab(Arrow);
        // The panel is attached to the popup's root instead of the scrolled content, so it can
        // cover the whole popup and doesn't move with the tree.
        popup.Object.Require<UIRect>().With(LevelUpPanel().Into(out popup.talentLvPanel));
        return Scroll(Column().Gap(22).Pad(new Insets(0, 8, 0, 48))).Into(out popup.scrollRect);
    });

    /// <summary>
    /// The picture is null and no size is set, so both must come from whoever makes a tile from
    /// this template.
    /// </summary>
    private static UIRect Tile() => Image(null).Named("Talent").Solid().Pressable().With(
        Badge(Skin.Ink, Label(22)).Named("lvBg").At(Anchor.Bottom, 0, -4),
        Icon("locked", 52).Named("lock").At(Anchor.BottomRight, 4, -2));

    private static UIRect Arrow()
    {
        UIRect shaft = Image(Skin.Disc).Tint(Skin.Tile).Fill(new Insets(12, 12, 12, 8));
        // The arrowhead is a right-pointing icon turned a quarter. The box around it, 32 by 28, is
        // smaller than the icon of 40 and fixes its place at the end of the shaft.
        return Box(shaft, Box(Icon(Skin.ArrowRight, 40).Tint(Skin.Tile).Turned(-90)).Sized(32, 28).At(Anchor.Bottom)).Sized(32, 100).At(Anchor.Center);
    }

    private static UIRect LevelUpPanel()
    {
        // The overlay is created before its contents because the dismiss handler below captures
        // it. It starts hidden.
        UIRect overlay = Box().Named("LvPanel").Fill().Hidden();
        // Each key gives a caption and a value on one line, and line n sits at -8 - 60n: -8, -68
        // and -128. The last ends at 188, which leaves 8 of the height of 196. The values are
        // named DesText1 to DesText3, counting from 1.
        UIRect details = Column(
            [
                .. new[] { "Needs", "NowFx", "NextLv" }.SelectMany((key, line) => new[]
                {
                    Caption(key, Skin.Small, Skin.Pale).Left().Sized(150, 60).At(Anchor.TopLeft, 20, -8 - (line * 60)),
                    Label(26).Named($"DesText{line + 1}").Wrapping().Left().Sized(660, 60).At(Anchor.TopRight, -20, -8 - (line * 60)),
                }),
            ]).Named("talentDes").On(Skin.Well).Tall(196);
        UIRect panel = Column(
                Icon((Sprite?)null, 112).At(Anchor.TopLeft, 24, -16).With(Badge(Skin.Ink, Label(22)).Named("Image").At(Anchor.Bottom, 0, -6)),
                Label(Skin.Large).Named("Name").Left().Sized(320, 60).At(Anchor.TopLeft, 152, -42),
                Chip(Skin.Ink, Icon("gem-stone", 44), Label()).Named("diamondBg").AtLeast(150).At(Anchor.TopRight, -262, -42),
                Button("CardUp", Look.Go).Named("LvUpBtn").At(Anchor.TopRight, -24, -28),
                details)
            .Named("panel").On(Skin.Slate, 28).Pad(24, 20).Align(Anchor.Bottom).Sized(900, 364);
        // Children are drawn in this order, so the dimming layer must come first, or it would
        // cover the pointer, the talent's icon and the panel.
        return overlay.With(
            Box().Named("Dismiss").On(Skin.Dim, 0).Fill(-2).Pressable(() => overlay.SetActive(false), feedback: false),
            Box(Box(Icon(Skin.ArrowRight, 56).Tint(Skin.Gold).Turned(-90)).Sized(56, 34).At(Anchor.Top)).Named("directiveImg").Sized(56, 56),
            Box(Icon((Sprite?)null, CardArt.TalentSize).Named("Image"), Icon("locked", 52).Named("lock").At(Anchor.BottomRight, 4, -2))
                .Named("targetIcon").Sized(CardArt.TalentSize, CardArt.TalentSize),
            panel);
    }
}
