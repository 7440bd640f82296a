/*
 * Registers a face that pops in and a burst for each effect as templates, under paths taken from
 * EmojiItem. The builders start their own tweens, so the motion comes with the template.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The frame of an emoji and the effects behind it. Their templates are one unit across.</summary>
internal static class EmojiArt
{
    private const float PopSeconds = 0.3f;
    private const float BurstSeconds = 1.2f;
    /// <summary>
    /// Must be at least 2, since Burst divides by one less; 5 gives angles of 0, 45, 90, 135 and
    /// 180 degrees.
    /// </summary>
    private const int Sparks = 5;

    public static void Register()
    {
        Resources.RegisterTemplate(EmojiItem.PicturePath, Picture);
        Effect("shock", "high-voltage", drift: 0);
        Effect("joy", "sparkles", drift: 0.2f);
        Effect("anger", "anger-symbol", drift: 0);
        Effect("love", "red-heart", drift: 0.4f);
        Effect("gloom", "droplet", drift: -0.8f);
    }

    private static SceneObject Picture()
    {
        UIRect face = Icon((Sprite?)null, 1);
        face.Object.LocalScale = Vector3.Zero;
        face.Object.ScaleTo(1, PopSeconds).WithEase(Ease.OutBack);
        return Box(face).Named("EMO").Object;
    }

    private static void Effect(string name, string emoji, float drift) =>
        Resources.RegisterTemplate(EmojiItem.EffectFolder + name, () => Burst(name, emoji, drift));

    /// <summary>Small signs that fan out from behind the face, drift up or down, and fade.</summary>
    private static SceneObject Burst(string name, string emoji, float drift)
    {
        UIRect[] sparks = [.. Enumerable.Range(0, Sparks).Select(_ => Icon(emoji, 0.36f))];
        UIRect burst = Box(sparks).Named(name);
        burst.Alpha = 0;
        new Tween(BurstSeconds, share =>
        {
            // Opaque up to a share of 0.8, then a straight fade: 0.5 at 0.9.
            burst.Alpha = Math.Min(1, 5 * (1 - share));
            for (int i = 0; i < Sparks; i++)
            {
                (float sin, float cos) = float.SinCosPi((float)i / (Sparks - 1));
                // Share multiplies drift twice, so the drift gathers pace: at share 1, a drift of
                // -0.8 leaves the top sign at y = 0.2 * 0.85 = 0.17 and the outer two at -0.68.
                sparks[i].AnchoredPosition = new Vector2(cos, sin + drift * share) * (0.85f * share);
            }
        }).BindTo(burst.Object);
        return burst.Object;
    }
}
