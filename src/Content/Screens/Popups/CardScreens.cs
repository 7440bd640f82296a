/*
 * Builds the card collection and the card info popup, and with Tile and Effect supplies the card
 * and the effect panel from which these popups and the draw are made. A content lambda receives
 * the popup and fills its fields through out arguments while the tree is put together. Effect
 * links its parts to its item in the same way, whereas Tile only names its parts and attaches a
 * CardItem, so keep those names when rearranging it.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The card collection and the card info popup, with the tile and the effect panel that the draw shares.</summary>
public static class CardScreens
{
    public static SceneObject Collection() => Popup<UIPopup_Card>("Cards", width: 1400, content: popup =>
    {
        // The out item is dropped here, because the CardItem is also attached to the tile and goes
        // along with it.
        popup.cardItemPrefab = Prefab(() => Tile(out _, 174, 250));
        popup.cardGroupPrefab = Prefab(() => Column(
            Row(Label(Skin.Body).Named("TxtGroupName")).Named("ImgTitle").On(Color.White).Pad(24, 6),
            Row().Named("ImgBg").Gap(14)).Gap(12));
        return Column(
            Scroll(Column().Gap(22).Into(out popup.content)),
            Row(
                Button("UpAll", Look.Go).Wide(340).Named("btnUpgradeAll").Into(out popup.btnUpgradeAll),
                Button(Look.Orange, null, Icon("crystal-ball", 52), Caption("Draw", Skin.Large)).Wide(340).Named("btnOpenDrawCard")
                    .With(Dot(out popup.imgCardTips)).Into(out popup.btnOpenDrawCard)).Gap(40));
    });

    public static SceneObject Info() => Popup<UIPopup_CardInfo>("Card", width: 1040, content: popup => Row(
        Tile(out popup.cardItem, 300, 420, Skin.Large),
        Column(
            Effect(out popup.effectItem).Flex(),
            Button("CardUp", Look.Go).Wide(320).Named("btnUpgrade").Into(out popup.btnUpgrade)).Flex()).Gap(28).Level());

    /// <summary>A card's picture under a plate for its name and one for its level and copies.</summary>
    public static UIRect Tile(out CardItem item, float width, float height, float textSize = 22)
    {
        float plate = textSize * 1.6f;
        // The count starts at the left edge of the bar and so lies over it: with textSize 22 its
        // inset is 59.4 + 10 = 69.4, which is the padding of 6, the level's width of 59.4 and the
        // gap of 4. Change these together.
        UIRect info = Row(
                Label(textSize).Named("TxtLevel").Wide(textSize * 2.7f),
                Bar(Skin.Go, plate - 8).Named("Progressor").On(Skin.Slate, ShapeSprite.Round).Flex(),
                Label(textSize).Named("TxtCardNum").Outlined(2).Fill(new Insets((textSize * 2.7f) + 10, 0, 6, 0)))
            .Named("ImgInfoBg").On(Skin.Ink, 12).Pad(6, 0).Gap(4).Sized(width - 12, plate).At(Anchor.Bottom, 0, 6);
        // Disabling the button must not grey the picture, so GreysWhenDisabled is off. The upgrade
        // arrow and the new badge share one corner, and item is assigned only by the last call of
        // the chain.
        return Image(null).Named("Card").Sized(width, height).Solid().Pressable().Set<PushButton>(button => button.GreysWhenDisabled = false)
            .With(
                Box().On(Skin.Ink, 12).Sized(width - 12, plate * 1.5f).At(Anchor.Top, 0, -6),
                Label(textSize).Named("TxtCardName").Wrapping().Sized(width - 20, plate * 1.5f).At(Anchor.Top, 0, -6),
                info,
                Row(Icon(Skin.ArrowRight, plate * 0.7f).Turned(90)).Named("imgUpgradeTips").On(Skin.Go, ShapeSprite.Round)
                    .Sized(plate * 1.1f, plate * 1.1f).At(Anchor.BottomLeft, 10, plate + 12),
                Badge(Skin.Danger, Caption("NewCrd", textSize)).Named("imgNewTips").At(Anchor.BottomLeft, 10, plate + 12))
            .Add(item = new CardItem());
    }

    public static UIRect Effect(out EffectItem item)
    {
        // The item has to exist before the tree, since the out arguments below write into its
        // fields; Add then attaches the same instance.
        item = new EffectItem();
        return Column(
                Label(out item.txtLevel, Skin.Heading, Skin.Gold),
                Row(Label(out item.txtBeforeLv, Skin.Heading), Icon(Skin.ArrowRight, 40), Label(out item.txtAfterLv, Skin.Heading, Skin.Gold))
                    .Into(out item.upgradePanel),
                Column(Label().Named("TxtCurEffect").Wrapping()).Into(out item.curEffect),
                Column(Caption("NextLv", Skin.Small, Skin.Pale), Label(Skin.Body, 0x6BF078).Named("TxtNextEffect").Wrapping())
                    .Gap(2).Into(out item.nextEffect))
            .Named("Effect").On(Color.White).Pad(28, 18).Add(item);
    }
}
