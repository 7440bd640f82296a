namespace HauntedPark.Content.Screens;

// Texts, pictures and gauges.
public static partial class Kit
{
    /// <summary>One white, centred line that code fills. It shrinks to fit.</summary>
    public static UIRect Label(float size = Skin.Body, Color? color = null) =>
        UIRect.Create("Text").Add(new TextLabel { FontSize = size, Color = color ?? Color.White });

    public static UIRect Label(out TextLabel label, float size = Skin.Body, Color? color = null) =>
        Label(size, color).Into(out label);

    /// <summary>A label that is the same in every language, such as "x2".</summary>
    public static UIRect Label(string text, float size = Skin.Body, Color? color = null) =>
        Label(size, color).Set<TextLabel>(label => label.Text = text);

    /// <summary>A label with the text of a key, in the player's language.</summary>
    public static UIRect Caption(string key, float size = Skin.Body, Color? color = null)
    {
        UIRect caption = Label(key, size, color).Into(out TextLabel label);

        // A screen cuts the keys on its list, so a longer one must not go there.
        if (s_screen is not null && key.Length <= UIUtil.LabelKeyLength)
        {
            s_screen.localizationTexts.Add(label);
        }
        else
        {
            label.SetTextKey(key);
        }

        return caption;
    }

    /// <summary>A label that wraps at full size.</summary>
    public static UIRect Paragraph(out TextLabel label, float size = Skin.Body, Color? color = null) =>
        Label(out label, size, color).Wrapping();

    public static UIRect Icon(string emoji, float size = 48) => Icon(Emoji(emoji), size);

    public static UIRect Icon(Sprite? sprite, float size = 48) => Image(sprite).Named("Icon").Sized(size, size);

    /// <summary>A picture that code chooses.</summary>
    public static UIRect Icon(out ImageBox image, float size = 48) => Icon((Sprite?)null, size).Into(out image);

    /// <summary>A sprite with no size of its own.</summary>
    public static UIRect Image(Sprite? sprite) => UIRect.Create("Image").Add(new ImageBox { Sprite = sprite });

    /// <summary>An empty progress bar. A column stretches it; in a row give it a width or let it flex.</summary>
    public static UIRect Bar(Color color, float height = 26)
    {
        UIRect filling = Image(Skin.Disc).Named("progressImg").Tint(color).Fill().Into(out ImageBox fill);
        fill.FillAmount = 0;
        return Box(Box(filling).Named("Mask").Fill(MathF.Min(3, height / 8)))
            .Named("Bar").On(Skin.Ink, ShapeSprite.Round).Tall(height).Add(new ProgressBar { Fill = fill });
    }

    public static UIRect Bar(out ProgressBar bar, Color color, float height = 26) => Bar(color, height).Into(out bar);

    /// <summary>A progress bar with a label, "Text", on it.</summary>
    public static UIRect Bar(out ProgressBar bar, out TextLabel label, Color color, float height = 32) =>
        Bar(out bar, color, height).With(Label(out label, Skin.Small).Outlined().Fill());

    /// <summary>A ring that fills clockwise with its <see cref="ImageBox.FillAmount"/>.</summary>
    public static UIRect Ring(Color color, float size, float width) =>
        Icon(new ShapeSprite(Color.White, ShapeSprite.Round) { Stroke = width }, size).Named("Ring").Tint(color)
            .Set<ImageBox>(ring => ring.FillMode = FillMode.Clockwise);

    /// <summary>A row of unlit stars for <see cref="UIUtil.LightStars"/>.</summary>
    public static UIRect Stars(int count = 5, float size = 44) => Row([.. Enumerable.Range(0, count).Select(i => Star(i, size))])
        .Named("Stars").Gap(size / 6);

    /// <summary>A small coloured pill around a label.</summary>
    public static UIRect Badge(Color color, params UIRect[] children) =>
        Row(children).Named("Badge").On(color, 16).Pad(14, 4).Gap(6).Hug();

    /// <summary>The hidden red dot, at its parent's upper right corner, that says there is something to do.</summary>
    public static UIRect Dot(out ImageBox image) =>
        Icon(Skin.Disc, 30).Named("Dot").Tint(0xFF2A33).At(Anchor.TopRight, 8, 8).Hidden().Into(out image);

    /// <summary>The hidden gold frame around a chosen cell.</summary>
    public static UIRect Highlight(float radius = Skin.Radius) =>
        Image(new ShapeSprite(Skin.Gold, radius + 5) { Stroke = 6 }).Named("Selected").Fill(-5).Hidden();

    private static UIRect Star(int index, float size) =>
        Icon("star", size).Named($"Star_{index}").Tint(0x55527A).Set<ImageBox>(unlit => unlit.Grey = true)
            .With(Icon("star", size).Named("Lit").Hidden());
}
