/*
 * Registers the room drawer and the popup that confirms a removal, and joins the drawer's two
 * pages to their tabs. Register only stores builders; when the drawer is built, Parts calls
 * BuildPage and StaffPage, which fill the fields of the drawer's two tab objects. Page and
 * PropTile give both pages the same frame and the same tiles.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The drawer of a room: a list on the left and a white card on the right, in both of its tabs.</summary>
internal static partial class DrawerScreen
{
    /// <summary>
    /// The side of a tile on both pages. PropTile derives its pictures from it: 156 - 28 = 128
    /// normally and 156 - 16 = 140 when chosen.
    /// </summary>
    private const float CellSize = 156;
    private const float CardWidth = 740;
    private const float PictureSize = 190;

    /// <summary>The picture of each <see cref="ItemType"/> but the default one.</summary>
    private static readonly string[] KindIcons = ["ghost", "face-screaming-in-fear", "puzzle-piece", "candle"];

    private static readonly Color SoftInk = 0x5560E8;

    public static void Register()
    {
        RegisterScreen(UIConst.Drawer_LvUp, () => Drawer<LvUpDrawer>(Parts));
        RegisterScreen(UIConst.Popup_Remove, () => Popup<UIPopup_Remove>("drawer_remove_title", Removal, width: 760));
        foreach ((int i, string icon) in KindIcons.Index())
        {
            // The number in the path is the index plus one, so the first icon becomes pieceType_1.
            // Reordering KindIcons changes these sprites and the kind bar together.
            RegisterSprite($"Image/PieceTypeIcon/pieceType_{i + 1}", icon);
        }
    }

    /// <summary>
    /// The order matters: the tab buttons are made first, since the staff tab object is handed
    /// btn_worker, and TabView needs both buttons and both pages. The staff page starts hidden
    /// because the prop page is the one shown first.
    /// </summary>
    private static UIRect[] Parts(LvUpDrawer drawer)
    {
        UIRect buildTab = Tab("drawer_build", flatBottom: true).Named("btn_build").Into(out drawer.btn_build);
        UIRect staffTab = Tab("drawer_staff", flatBottom: true).Named("btn_worker").Into(out drawer.btn_worker);
        UIRect buildPage = BuildPage(drawer.build).Named("Build");
        UIRect staffPage = StaffPage(drawer.Worker).Named("Staff").Hidden();
        drawer.Worker.WorkerTabViewButton = drawer.btn_worker;
        drawer.TabView = TabView((buildTab, buildPage), (staffTab, staffPage));
        return
        [
            Row(buildTab, staffTab).Named("Tabs").Gap(22).At(Anchor.TopLeft, 48, 67).Floating().Add(drawer.TabView),
            buildPage,
            staffPage,
            IconButton(Skin.Cross, Look.Danger, drawer.HideUI, 62).Named("btnClose").At(Anchor.TopRight, -24, 76).Floating(),
        ];
    }

    /// <summary>
    /// The card keeps its fixed width and the list takes whatever width is left.
    /// </summary>
    private static UIRect Page(UIRect list, params UIRect[] card) =>
        Row(list.Flex(), Panel(Color.White, card).Named("Card").Pad(20).Gap(12).Wide(CardWidth))
            .Level().Gap(20).Pad(new Insets(26, 22, 26, 18)).Fill();

    /// <summary>
    /// A tile with a prop on it, lighter when the prop is built, and framed with a larger picture when it is chosen.
    /// </summary>
    private static UIRect PropTile(ItemChild cell, out SceneObject built, out ImageBox icon, out ImageBox chosenIcon) => Box(
            Image(Shape(Skin.Tile)).Named("Built").Fill().Into(out built),
            Icon(out icon, CellSize - 28),
            Highlight().With(Image(Shape(0x8A93FF)).Fill(5), Icon(out chosenIcon, CellSize - 16))
                .Set<UIRect>(frame => cell.SelectedView = frame.Object))
        .On(Skin.Slate).Pressable().Add(cell);

    /// <summary>
    /// Keeping the prop only hides the popup; removing it goes through ConfirmCallback. The texts
    /// for the question and the refund are left to the popup to fill.
    /// </summary>
    private static UIRect Removal(UIPopup_Remove popup) => Column(
        Icon("building-construction", 130),
        Paragraph(out popup.RemoveText),
        Chip(Skin.Well, Caption("drawer_refund", color: Skin.Pale), Icon("coin", 56),
            Label(out popup.NumText, Skin.Heading, Skin.Gold)).Pad(36, 14).Hug(),
        Row(
            Button("drawer_keep", Look.Quiet, popup.HideUI).Named("btnCancel"),
            Button("drawer_remove", Look.Danger, popup.ConfirmCallback).Named("btnConfirm")).Gap(28)).Gap(22);
}
