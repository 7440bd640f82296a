/*
 * Registers the star popup and the expansion popup as lambdas, so that their trees are built when
 * the lambdas run. StarSteps makes a fixed column with one StarStep per star, while Grades only
 * hands over a scroll list and Grade as the prefab for its rows. StarStep and Grade both create
 * their component first, let out arguments fill its fields and attach it to the finished row.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The popups about a park's growth: its stars and its expansions.</summary>
public static class GrowthScreens
{
    // The rows of stars size themselves in small units, so they are shown enlarged.
    private const float StepScale = 1.45f;
    /// <summary>
    /// The height of the rows before scaling; their box gets 464 * 1.45 = 672.8, because the column
    /// in it is shown enlarged by the same factor.
    /// </summary>
    private const float StepsHeight = 464;

    public static void Register()
    {
        RegisterScreen(UIConst.Popup_StoreStar, () => Popup<StoreStarPopup>("mapStar_title", StarSteps, width: 940));
        RegisterScreen(UIConst.Popup_Expansion, () => Popup<UIPopup_Expansion>("expansion_title", Grades, width: 1160));
    }

    private static UIRect StarSteps(StoreStarPopup popup)
    {
        UIRect steps = Column([.. Enumerable.Range(0, Config.MAP_MAX_STAR).Select(_ => StarStep())]).Gap(6)
            .Into(out popup.upgradeItemsPanel);
        steps.Object.LocalScale = new Vector3(StepScale);
        return Column(
            Stars(size: 72).Into(out popup.starPanel),
            Bar(out popup.progressor, Skin.Gold, 30),
            Label(out popup.txtUpgradeTips, Skin.Body, Skin.Pale),
            Box(steps).On(Skin.Ink).Tall(StepsHeight * StepScale)).Gap(14);
    }

    /// <summary>
    /// A row of three columns: the stars, centred in a column as wide as the longest row of them; the awards, which all
    /// begin at one place; and the mark of a star that is reached.
    /// </summary>
    private static UIRect StarStep()
    {
        var step = new UpgradeItem();
        // Each row gets the lock and the full MAP_MAX_STAR stars, whatever step it stands for; the
        // lock comes first and star n is the nth after it.
        UIRect stars = Row([Icon("locked", 19), .. Enumerable.Range(0, Config.MAP_MAX_STAR).Select(_ => Icon("star", 19))])
            .Gap(1).On(Color.White, ShapeSprite.Round).At(Anchor.Center).Into(out step.imgStarsBg);
        return Row(
                Box(stars).Wide(UpgradeItem.WidestStars),
                Label(out step.txtAward, 22).Left().Flex(),
                Box(Icon(Skin.Tick, 26).Tint(Skin.Go).At(Anchor.Center).Into(out step.imgHook)).Wide(30))
            .Level().Gap(16).Pad(UpgradeItem.Padding).On(Skin.Panel, 12).Add(step);
    }

    private static UIRect Grades(UIPopup_Expansion popup)
    {
        popup.ExpansionItemPrefab = Prefab(Grade);
        return Scroll(Column().Named("Content")).Into(out popup.ScrollRect);
    }

    private static UIRect Grade()
    {
        // The button's callback is bound to the item made here, so a row that acts for itself
        // needs its own run of this method.
        var item = new ExpansionItem();
        UIRect[] gains =
        [
            Gain("door", "expansion_rooms"),
            Gain("busts-in-silhouette", "expansion_team"),
            Gain("admission-tickets", "expansion_tickets"),
            Gain("stopwatch", "expansion_time"),
        ];
        // infoGroups keeps the order of the array above, so moving a gain also moves its index:
        // rooms 0, team 1, tickets 2, time 3.
        item.infoGroups = [.. gains.Select(gain => gain.Object)];
        UIRect cost = Row(Icon("coin", 42), Label(Skin.Large)).Named("CostGroup").Gap(8);
        return Row(
            Box(
                Icon("building-construction", 130),
                Row(Icon(Skin.Tick, 32)).On(Skin.Go, ShapeSprite.Round).Sized(56, 56).At(Anchor.BottomRight, -6, 6)
                    .Into(out item.checkedImg))
                .On(0xE6E8FF).Sized(180, 180),
            Column([Label(out item.titleText, 40).Left(), .. gains]).Gap(6).Flex(),
            Column(
                Button(Look.Go, item.ExpansionButtonCallback, Label(Skin.Large), cost).Hug(false).Into(out item.expansionButton),
                Panel(Skin.Slate, Label(26).Wrapping()).Into(out item.unlockInfoBg)).Wide(370).Align(Anchor.Center))
            .Named("Grade").On(Color.White).Pad(24).Gap(26).Add(item);
    }

    private static UIRect Gain(string emoji, string key) => Row(Icon(emoji, 38), Caption(key, 28).Left().Flex()).Gap(12);
}
