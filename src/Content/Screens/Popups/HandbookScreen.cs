/*
 * Builds the guest handbook from nested prefabs: Build uses Section for its list, a Section
 * scrolls Entry cards sideways, and an Entry shows Feature icons and four Rating rows. The
 * component of each level is created before its tree, so that out arguments can fill its fields,
 * and is then attached to it. Explanations are Bubbles that start hidden, and Hoverable passes
 * pointer entry and exit on to the component. RegisterSprites has to run before the type and
 * feature pictures are looked up by path.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The handbook of customers, and the signs of their types, ratings and features.</summary>
public static class HandbookScreen
{
    /// <summary>Lies over a team's place that no paying customer is left for.</summary>
    public static readonly Sprite MissingMark = new LayeredSprite(new LayeredSprite.Layer(Emoji("warning"), 0.45f, 0.36f, 0.36f))
    {
        // The mark reaches from 0.135 to 0.585 of the size to the right and upwards, so it
        // overhangs the upper right corner by 8.5 of these 100 units.
        NaturalSize = new Vector2(100),
    };

    private const string Icons = "Image/CustomerGuideIcon/";
    private const float EntryHeight = 610;

    /// <summary>Above every popup, so that a bubble lies over the entries that follow its own.</summary>
    private const int BubbleOrder = 2900;

    private static readonly string[] TypeEmojis =
        ["partying-face", "balance-scale", "lion", "magnifying-glass-tilted-left", "turtle", "owl"];

    private static readonly string[] PropertyEmojis = ["flexed-biceps", "red-heart", "light-bulb", "eyes"];

    public static void RegisterSprites()
    {
        // Types count from 1 and the array from 0. A type gets a plain picture and, under sel_,
        // the same one at a natural size of 84.
        for (int type = 1; type <= TypeEmojis.Length; type++)
        {
            RegisterSprite($"{Icons}type_{type}", TypeEmojis[type - 1]);
            RegisterSprite($"{Icons}sel_type_{type}", Sized(Emoji(TypeEmojis[type - 1]), 84));
        }

        RegisterSprite($"{Icons}sel_type_0", Sized(Emoji("white-question-mark"), 64));
        RegisterSprite($"{Icons}star_1", new LayeredSprite(new LayeredSprite.Layer(Emoji("star"), 0.6f)));
        RegisterSprite($"{Icons}star_2", "star");
        // The emojis cover features 1 to 4, so Total can be 5 at most; a further feature needs an
        // emoji first, or the lookup throws.
        for (int feature = 1; feature < (int)CustomerFeatureType.Total; feature++)
        {
            RegisterSprite($"Image/CharacterIcon/xingge_{feature}", PropertyEmojis[feature - 1]);
        }
    }

    public static SceneObject Build() => Popup<CustomerGuide>("Guests", width: 1400, content: popup =>
    {
        popup.typeItemPrefab = Prefab(Section);
        return Scroll(Column().Gap(0).Into(out popup.content));
    });

    /// <summary>
    /// The size is set on a wrapper of one layer, so the sprite passed in keeps its own.
    /// </summary>
    private static Sprite Sized(Sprite sprite, float size) => new LayeredSprite(new LayeredSprite.Layer(sprite)) { NaturalSize = new Vector2(size) };

    private static UIRect Section()
    {
        var section = new TypeItem { customerItemPrefab = Prefab(Entry) };
        UIRect info = Hoverable(Icon("information", 52), section.RedRemindOnPointerEnter, section.RedRemindOnPointerExit)
            .With(Bubble(Paragraph(out section.redText, Skin.Small, Skin.Panel)).Wide(560).At(Anchor.Left, 68).Into(out section.redBg));
        // The header is 14 lower than HeaderHeight because the section's gap of 14 follows it; the
        // two together take up HeaderHeight. One arrow points down to show and one up to hide.
        UIRect header = Row(
                Icon(out section.typeIcon, 104), Label(out section.typeText, Skin.Heading), info, Spacer(),
                Icon(Skin.ArrowRight, 52).Turned(-90).Into(out section.show),
                Icon(Skin.ArrowRight, 52).Turned(90).Into(out section.hide),
                Dot(out section.unlockDot).At(Anchor.TopRight, -12, -12))
            .Named("Header").On(Face(Look.Quiet)).Pad(new Insets(28, 0, 48, Skin.Lip)).Gap(24).Tall(TypeItem.HeaderHeight - 14)
            .Pressable(section.SwitchItem, feedback: false);
        return Column(header, SideScroll(Row().Gap(12).Pad(4, 0).Align(Anchor.Top)).Flex(0).Tall(EntryHeight + 14).Into(out section.scroll))
            .Named("Section").Gap(14).Align(Anchor.Top).Add(section);
    }

    private static UIRect Entry()
    {
        var entry = new CustomerItem { characterItemPrefab = Prefab(Feature) };
        UIRect portrait = Image(null).Tall(180).Into(out entry.IconLevelBg).With(
            Icon(out entry.icon, 172).At(Anchor.Bottom),
            Column().Gap(4).At(Anchor.TopLeft, 6, -6).Into(out entry.character),
            Badge(Skin.Ink, Icon((Sprite?)null, 30).Named("ImgRewardIcon"), Label(Skin.Small).Named("TxtRewardNum"))
                .Pad(8, 4).At(Anchor.BottomRight, -6, 6).Into(out entry.imgRewardBg));
        // unLocked and notUnLocked both flex into the height that the rows above leave, so show
        // one at a time; together they would split it.
        return Column(
            [
                portrait,
                Label(out entry.customerName, 28, Skin.Panel).Tall(40),
                .. Enumerable.Range(0, PropertyEmojis.Length).Select(property => Rating(entry, property)),
                Column(Icon("check-mark-button", 56), Caption("guest_visits", Skin.Small, Skin.Slate).Wrapping()).Gap(8).Flex().Into(out entry.unLocked),
                Column(
                    Paragraph(out entry.unLockDesc, 22, Skin.Slate).Flex(),
                    Button(Look.Go, null, Label(out entry.txtUnlockStatus)).AtLeast(200, 68).Named("btnUnlock").Into(out entry.btnUnlock))
                    .Gap(4).Flex().Into(out entry.notUnLocked),
            ])
            .Named("Entry").On(Color.White).Pad(12).Gap(6).Sized(252, EntryHeight).Add(entry);
    }

    /// <summary>
    /// property counts from 0 and picks the emoji, the bubble and the star row alike, so both
    /// arrays of the entry need a place for each of the four. The bubble starts 42 above the foot
    /// of the 36-high icon, 6 clear of it.
    /// </summary>
    private static UIRect Rating(CustomerItem entry, int property) => Row(
        Hoverable(Icon(PropertyEmojis[property], 36), () => entry.OnPropertyIconPointerEnter(property), () => entry.OnPropertyIconPointerExit(property))
            .With(Bubble(Label(22, Skin.Panel).Wrapping()).Wide(240).At(Anchor.BottomLeft, -8, 42).Into(out entry.PropertyDes[property])),
        Row([.. Enumerable.Range(0, Config.MAX_CUSTOMER_PROPERTY_STAR).Select(_ => Star())]).Gap(5).Into(out entry.propertyLevelItems[property]));

    /// <summary>
    /// The pale dot lies under the star and is what remains when the star is hidden.
    /// </summary>
    private static UIRect Star() => Icon(new LayeredSprite(new LayeredSprite.Layer(Skin.Disc, 0.4f)), 30).Tint(Skin.Pale).With(Icon("star", 30));

    private static UIRect Feature()
    {
        var feature = new CharacterItem();
        return Hoverable(Icon(out feature.icon, 40), feature.CharacterOnPointerEnter, feature.CharacterOnPointerExit).Add(feature).With(
            Bubble(Label(out feature.characterName, 26, Skin.Panel), Paragraph(out feature.characterDesc, 22, Skin.Slate))
                .Wide(220).At(Anchor.TopLeft, 0, -46).Into(out feature.characterContent));
    }

    private static UIRect Hoverable(UIRect element, Action enter, Action exit) =>
        element.Solid().Add(new UGUIEventListener { onEnter = _ => enter(), onExit = _ => exit() });

    /// <summary>
    /// PassThrough keeps the bubble from catching the pointer; otherwise it could take it from the
    /// icon beneath, raise that icon's exit and close itself.
    /// </summary>
    private static UIRect Bubble(params UIRect[] content) =>
        Panel(0xFFF3C4, content).Pad(16, 10).Gap(2).Hidden().Floating().PassThrough().Add(new Canvas { SortingOrder = BubbleOrder });
}
