using HauntedPark.Content.Screens;
using HauntedPark.Engine.UI;
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Desktop.Host;

/// <summary>
/// What plays in place of a rewarded video: a make-believe advertisement of five seconds that can be closed early.
/// </summary>
internal static class VideoCard
{
    public const float Seconds = 5;

    private static readonly Advertisement[] Reel =
    [
        new("video_sweets", "jack-o-lantern", "candy", 0x3B2A8F, 0xC2378A),
        new("video_laundry", "ghost", "sparkles", 0x3FB6E8, 0x4A3FC8),
        new("video_fortune", "crystal-ball", "star", 0xB96BF5, 0x35208C),
    ];

    /// <param name="number">How many have been shown before, which picks the advertisement.</param>
    /// <param name="started">Runs when it begins to play, after this call has returned.</param>
    /// <param name="clicked">The player pressed the picture.</param>
    /// <param name="closed">Told whether it was watched to its end.</param>
    public static void Show(int number, Action started, Action clicked, Action<bool> closed)
    {
        bool wasWatched = false;
        Tween playing = null!;
        Overlay.Show(
            "VideoCard",
            close =>
            {
                UIRect card = Card(Reel[number % Reel.Length], clicked, close, out ProgressBar bar, out TextLabel secondsLeft);
                playing = Tween.Value(0, 1, Seconds, share =>
                {
                    bar.Value = share;
                    secondsLeft.Text = $"{MathF.Ceiling(Seconds * (1 - share))}";
                });
                playing.WithEase(Ease.Linear).InRealTime().OnStart(started).OnComplete((() => wasWatched = true) + close);
                return card;
            },
            closed: () =>
            {
                playing.Kill();
                closed(wasWatched);
            });
    }

    private static UIRect Card(Advertisement ad, Action clicked, Action close, out ProgressBar bar, out TextLabel left) => Column(
        Column(
            Row(Hopping(ad.Garnish, 120, 0.15f), Hopping(ad.Star, 280, 0), Hopping(ad.Garnish, 120, 0.3f)).Gap(40).Tall(340),
            Caption(ad.Key, 72).Outlined(5),
            Caption($"{ad.Key}_slogan", Skin.Large))
            .Named("Picture").On(new ShapeSprite(ad.Top, 24) { BottomColor = ad.Bottom }).Pad(40).Tall(620)
            .Pressable(clicked, feedback: false),
        Row(
            Icon("wrapped-gift", 56),
            Bar(out bar, Skin.Gold, 30).Flex(),
            Label(out left, Skin.Heading).Wide(50)).Pad(16, 0),
        Caption("video_note", 26, Skin.Pale),
        IconButton(Skin.Cross, Look.Quiet, close, 64).Named("btnClose").At(Anchor.TopRight, -36, -36))
        .On(Skin.Ink, 36).Pad(20).Gap(12).Wide(1180);

    private static UIRect Hopping(string emoji, float size, float delay)
    {
        UIRect icon = Icon(emoji, size).At(Anchor.Center, 0, -12).Floating();
        icon.SlideYTo(24, 0.45f).WithLoops(Tween.Forever, yoyo: true).WithDelay(delay).InRealTime();
        return Box(icon).Sized(size, size);
    }

    private sealed record Advertisement(string Key, string Star, string Garnish, Color Top, Color Bottom);
}
