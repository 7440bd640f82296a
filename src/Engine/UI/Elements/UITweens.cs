namespace HauntedPark.Engine.UI;

/// <summary>Tweens of UI elements, each bound to the element's object.</summary>
public static class UITweens
{
    /// <summary>Moves the anchored position.</summary>
    public static Tween SlideTo(this UIRect rect, Vector2 position, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds, Vector2.Lerp)
            .BindTo(rect.Object);

    public static Tween SlideYTo(this UIRect rect, float y, float seconds) =>
        Tween.To(() => rect.AnchoredPosition.Y, now => rect.AnchoredPosition = rect.AnchoredPosition with { Y = now }, y, seconds)
            .BindTo(rect.Object);

    /// <summary>Fades an element with all below it.</summary>
    public static Tween FadeTo(this UIRect rect, float alpha, float seconds) =>
        Tween.To(() => rect.Alpha, value => rect.Alpha = value, alpha, seconds).BindTo(rect.Object);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds).BindTo(graphic.Object);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, seconds, Color.Lerp).BindTo(graphic.Object);

    /// <summary>Sets the text and uncovers it character by character, at an even pace.</summary>
    public static Tween Type(this TextLabel label, string text, float seconds)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        return Tween.Value(0, label.Length, seconds, count => label.VisibleCharacters = (int)count)
            .WithEase(Ease.Linear)
            .BindTo(label.Object);
    }

    /// <summary>Swings about the screen's axis, ever less widely, and ends upright.</summary>
    public static Tween Wobble(this UIRect rect, float degrees, int swings, float seconds) =>
        new Tween(seconds, t => rect.Object.LocalEulerAngles = new(0, 0, degrees * (1 - t) * MathF.Sin(t * swings * MathF.PI)))
            .WithEase(Ease.Linear)
            .BindTo(rect.Object);

    /// <summary>Scrolls to a share of the way from the bottom (0) to the top (1).</summary>
    public static Tween ScrollVerticallyTo(this ScrollArea scroll, float position, float seconds) =>
        scroll.Steer(Tween.To(() => scroll.VerticalPosition, value => scroll.VerticalPosition = value, position, seconds));

    /// <summary>Scrolls to a share of the way from the left (0) to the right (1).</summary>
    public static Tween ScrollHorizontallyTo(this ScrollArea scroll, float position, float seconds) =>
        scroll.Steer(Tween.To(() => scroll.HorizontalPosition, value => scroll.HorizontalPosition = value, position, seconds));
}
