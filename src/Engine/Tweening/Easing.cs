/*
 * Turns a tween's linear progress into the eased progress that Tween.Show hands to its callback.
 */
namespace HauntedPark.Engine;

/// <summary>The curves of the eases. Each runs from 0 at 0 to 1 at 1.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the Back curves leave the range: InBack at 0.5 gives about -0.088, OutBack
    /// about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// From 1 on the answer is exactly 1, without rounding from the sines; below 0 nothing is
    /// clamped.
    /// </summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.OutCubic => 1 - ((1 - t) * (1 - t) * (1 - t)),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
