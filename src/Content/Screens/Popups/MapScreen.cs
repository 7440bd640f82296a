/*
 * Builds the map popup: the totals of stars and praise above a sideways list, for which Page hands
 * over Entry as the prefab. Entry puts the parts for a park's different states into one card, such
 * as the needs, the travel button, the purchase button and the coming note, and stores them in the
 * MapChangeItem, so that the item can show those that apply.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The map popup: the parks side by side.</summary>
public static class MapScreen
{
    public static void Register() => RegisterScreen(UIConst.Popup_MapChange, () => Popup<Map>("maps_title", Page, width: 1380));

    private static UIRect Page(Map popup)
    {
        popup.MapChangeItemPrefab = Prefab(Entry);
        return Column(
            Row(
                Chip(Skin.Well, Icon("star"), Label(out popup.StarText, Skin.Large)),
                Chip(Skin.Well, Icon("thumbs-up"), Label(out popup.praiseText, Skin.Large))),
            SideScroll(Row().Named("Content").Into(out popup.content)));
    }

    private static UIRect Entry()
    {
        // Both buttons are bound to this instance, which is also the one attached at the end of
        // the chain.
        var item = new MapChangeItem();
        UIRect picture = Box(Icon(out item.MapIcon, 350)).On(new ShapeSprite(0x161250, 18) { BottomColor = 0x4A2F98 }).Tall(360);
        return Column(
            picture,

            // The pale texts of the other parks need a darker ground, and the current park's dark ones a white one over that.
            Plate(Skin.Well.WithAlpha(0.6f)),
            Plate(Color.White).With(Badge(Skin.Go, Caption("maps_here")).At(Anchor.Bottom, 0, 104)).Into(out item.CurrentMap),
            Label(out item.MapName, Skin.Large).Tall(54),
            Caption("maps_coming", Skin.Large, Skin.Gold).Tall(54).Into(out item.txtComing)
                .With(Icon("construction", 120).At(Anchor.Top, 0, -150).Floating()),
            Paragraph(out item.MapDes, 26).Align(Anchor.Top).Flex(),
            Stars(size: 48).Tall(60).Into(out item.starGroup),
            Chip(
                Skin.Ink,
                Caption("maps_needs", 26, Skin.Pale),
                Icon("star", 38),
                Label(out item.NeedText),
                Icon("thumbs-up", 38),
                Label(out item.NeedGoodText)).Tall(60).Into(out item.OpenCondition),
            Button("maps_go", Look.Go, item.btn_ChangMap).Named("btnTravel").Hug(false).Into(out item.OpenBtn),
            Button(Look.Gold, item.MoneyUnlockClick, Icon("money-bag"), Label(out item.unlockTxt, Skin.Large))
                .Named("btnBuy").Hug(false).Into(out item.moneyUnlock))
            .Gap(10).Pad(new Insets(22, 14, 22, 22)).On(Color.White, 28).Sized(420, 720).Into(out item.bg).Add(item);
    }

    /// <summary>
    /// The inset of 380 from the top clears the picture: the card's padding of 14, the picture's
    /// 360 and 6 to spare. Change it along with the picture's height.
    /// </summary>
    private static UIRect Plate(Color color) => Box().On(color, 20).Fill(new Insets(10, 380, 10, 10));
}
