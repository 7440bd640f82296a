/*
 * Builds the page on which workers are assigned to a room: a row of posts on the left and a card
 * about one worker on the right. StaffPage lays it out with the shared Page frame and stores
 * labels, icons and buttons in the tab's fields as it goes. The buttons get no action here, so the
 * tab has to give them one.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

internal static partial class DrawerScreen
{
    private const int PostsPerRoom = 3;

    private static UIRect StaffPage(LvUpDrawer_worker tab)
    {
        (tab.dispatchSprite, tab.changeSprite) = (Face(Look.Go), Face(Look.Orange));
        // The posts are a fixed set made at once, Post_0 to Post_2, where the prop page fills its
        // grid from a prefab.
        UIRect posts = Row([.. Enumerable.Range(0, PostsPerRoom).Select(PostCell)])
            .Named("Posts").Gap(22).Add(tab.workerItemGroup = new ItemGroup());
        // The heights 64, 60 and 88 and the gap of 12 repeat those of the prop page, so the parts
        // keep their places when the tab changes.
        return Page(
            Column(
                Row(Caption("drawer_posts", Skin.Large)).Left().Pad(8, 0).Tall(64),
                Well(posts, Caption("drawer_posts_hint", 26, Skin.Pale).Wrapping()).Gap(26).Pad(24).Flex()).Gap(12),
            WorkerHeading(tab),
            Row(
                Stat(Icon(out tab.abilityIcon, 42), Label(out tab.abilityText)),
                Stat(Icon(out tab.effectIcon, 42), Label(out tab.effectText, color: 0x2BFF73)),
                Stat(Icon("coin", 42), Label(out tab.costRedText, color: 0xFFB3BC), Label(out tab.costGreenText, Skin.Small)))
                    .Level().Gap(10).Tall(60),
            Row(
                Button("解聘", Look.Danger).Named("btnFire").AtLeast(170, 88).Into(out tab.removeBtn),
                Spacer(),
                Button(Look.Go, null, Label(32)).Named("btnDispatch").AtLeast(190, 88).Into(out tab.dispatchBtn),
                Button(Look.Go, null, Label(32), Icon("coin", 38), Label(out tab.txtEmployCostNum, 32)).Named("btnEmploy").Gap(8)
                    .Into(out tab.employBtn)).Named("Buttons").Gap(10).Tall(88));

        static UIRect Stat(params UIRect[] content) => Chip(Skin.Slate, content).Gap(6).Flex();
    }

    private static UIRect PostCell(int index)
    {
        var cell = new LvUpWorkerChild();
        // A row does not size its cells as the prop grid does, so the tile is given its size here.
        // The vacant badge starts visible and is handed to the cell as Icon_noWorker.
        return PropTile(cell, out cell.BulitView, out cell.Icon, out cell.IconSelected)
            .Named($"Post_{index}").Sized(CellSize, CellSize)
            .With(Badge(Skin.Danger, Caption("drawer_vacant", Skin.Small)).At(Anchor.Bottom, 0, 6).Into(out cell.Icon_noWorker));
    }

    private static UIRect WorkerHeading(LvUpDrawer_worker tab) => Row(
        WorkerCard.Portrait(PictureSize, out tab.workerIconBg, out tab.workerIcon),
        Column(
            Label(out tab.nameText, 38, Skin.Panel).Left(),
            Stars(size: 38).Left().Into(out tab.starLevel),
            Paragraph(out tab.desText, 26, SoftInk).Align(Anchor.TopLeft).Flex()).Align(Anchor.TopLeft).Gap(8).Flex().Tall(216))
        .Align(Anchor.TopLeft).Gap(22).Flex();
}
