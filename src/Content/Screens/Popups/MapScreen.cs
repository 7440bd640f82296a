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
        var item = new MapChangeItem();
        UIRect picture = Box(Icon(out item.MapIcon, 350)).On(new ShapeSprite(0x161250, 18) { BottomColor = 0x4A2F98 }).Tall(360);
        return Column(
            picture,
            Label(out item.MapName, Skin.Large),
            Caption("maps_coming", Skin.Large, Skin.Gold).Into(out item.txtComing),
            Paragraph(out item.MapDes, 26).Align(Anchor.Top).Flex(),
            Stars(size: 48).Tall(60).Into(out item.starGroup),
            Chip(
                Skin.Well,
                Caption("maps_needs", 26, Skin.Pale),
                Icon("star", 38),
                Label(out item.NeedText),
                Icon("thumbs-up", 38),
                Label(out item.NeedGoodText)).Tall(60).Into(out item.OpenCondition),
            Row(Caption("maps_here", Skin.Large, Skin.Panel)).On(Skin.Pale).Tall(88).Into(out item.CurrentMap),
            Button("maps_go", Look.Go, item.btn_ChangMap).Named("btnTravel").Hug(false).Into(out item.OpenBtn),
            Button(Look.Gold, item.MoneyUnlockClick, Icon("coin"), Label(out item.unlockTxt, Skin.Large))
                .Named("btnBuy").Hug(false).Into(out item.moneyUnlock))
            .Gap(12).Pad(14).On(Color.White, 28).Sized(420, 700).Into(out item.bg).Add(item);
    }
}
