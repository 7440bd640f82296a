/*
 * Registers the top view's screen and lays out its counters and star button. Parts fills the
 * view's fields while it builds, and Counter adds each number label to the view's TopUis under its
 * currency.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The counters at the upper left and the stars at the upper right.</summary>
internal static class TopScreen
{
    public static void Register() => RegisterScreen(UIConst.View_Top, () => View<TopView>(Parts));

    private static UIRect[] Parts(TopView view)
    {
        // The view is given a prefab here, not a finished word, so no word is part of the layout
        // returned below.
        view.floatingWordPrefab = Prefab(FloatingWord);
        return
        [
            Row(
                Counter(view, CurrencyType.Money, "coin"),
                Counter(view, CurrencyType.Diamond, "gem-stone"),
                Counter(view, CurrencyType.Earn, "chart-increasing").With(Label(out view.earnMinutesText, 28, Skin.Pale)).Gap(2))
                .Named("Counters").Gap(40).At(Anchor.TopLeft, Skin.Margin + 14, -26),
            Column(Stars().Into(out view.starGroup), Bar(out view.startProgressor, Skin.Gold, 16).Tint(Skin.Panel))
                .Named("btnStar").Gap(4).Pad(26, 6).On(Skin.Glass).Sized(330, 82).Pressable(view.OpenStoreStarPopup)
                .At(Anchor.TopRight, -116, -18),
        ];
    }

    private static UIRect Counter(TopView view, CurrencyType type, string emoji)
    {
        UIRect number = Label(out TextLabel label, Skin.Large).Named("Number");
        // Each call adds an entry, so a currency should be built once for a view.
        view.TopUis.Add(new TopView.CurrencyTopUI(type, label));
        // The icon hangs out 14 to the left and ends at 72 - 14 = 58, so the left padding of 72
        // keeps the number clear of it.
        return Row(Icon(emoji, 72).At(Anchor.Left, -14), number)
            .Named(type.ToString()).Left().Pad(new Insets(72, 0, 24, 0)).On(Skin.Glass, ShapeSprite.Round).AtLeast(252).Tall(62);
    }

    // The pivot lies above the text, so that it rises from under the counter without covering it.
    private static UIRect FloatingWord() =>
        Box(Label(Skin.Large).Named("Value").Outlined(3, Color.White).Pivoted(new Vector2(0.5f, 2.1f))).Floating();
}
