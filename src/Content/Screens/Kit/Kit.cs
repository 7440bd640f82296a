namespace HauntedPark.Content.Screens;

/// <summary>
/// The words in which screens are written. Each makes an element that fits its content; <see cref="Styling"/> sizes, places,
/// names and wires it. This file has the sprites and the containers.
/// </summary>
public static partial class Kit
{
    private const float ThumbWidth = 6;
    private const float ScrollPadding = 14;

    private static readonly Dictionary<string, Sprite> Emojis = [];

    /// <summary>The picture Icons/<paramref name="name"/>.png.</summary>
    public static Sprite Emoji(string name) =>
        Emojis.GetValueOrDefault(name) ?? (Emojis[name] = new FileSprite($"Icons/{name}.png"));

    public static Sprite Shape(Color color, float radius = Skin.Radius) => new ShapeSprite(color, radius);

    /// <summary>The raised face of a button.</summary>
    public static Sprite Face(Look look) => new ShapeSprite(Skin.ColorOf(look), Skin.Radius)
    {
        Lip = Skin.Lip,
        LipColor = look == Look.White ? 0xA9AEE8 : (Color?)null,
    };

    public static void RegisterSprite(string path, Sprite sprite) => Resources.Register(path, () => sprite);

    public static void RegisterSprite(string path, string emoji) => RegisterSprite(path, Emoji(emoji));

    /// <summary>A template of an element, for rows and cells that a screen makes as it needs them.</summary>
    public static Template Prefab(Func<UIRect> build) => new(() => build().Object);

    /// <summary>
    /// An empty rectangle with no size of its own, whose children go by their anchors (the centre, unless placed).
    /// </summary>
    public static UIRect Box(params UIRect[] children) => UIRect.Create("Box").With(children);

    public static UIRect Row(params UIRect[] children) =>
        UIRect.Create("Row").Add(new RowLayout { Gap = Skin.Gap }).With(children);

    public static UIRect Column(params UIRect[] children) =>
        UIRect.Create("Column").Add(new ColumnLayout { Gap = Skin.Gap }).With(children);

    /// <summary>
    /// Cells of one size from the top left, as many to a row as fit; it asks room for <paramref name="columns"/>.
    /// </summary>
    public static UIRect Grid(int columns, float cellWidth, float cellHeight, params UIRect[] children) => UIRect.Create("Grid")
        .Add(new GridLayout { PreferredColumns = columns, CellSize = new(cellWidth, cellHeight), Gap = Skin.Gap })
        .Align(Anchor.Top)
        .With(children);

    /// <summary>Takes the room that is left in a row or a column.</summary>
    public static UIRect Spacer() => UIRect.Create("Spacer").Flex();

    /// <summary>A padded column on a rounded ground.</summary>
    public static UIRect Panel(Color color, params UIRect[] children) => Column(children).Named("Panel").On(color).Pad(Skin.Gap);

    /// <summary>A sunken panel.</summary>
    public static UIRect Well(params UIRect[] children) => Panel(Skin.Well, children).Named("Well");

    /// <summary>A low row on a rounded ground, for an icon with a figure.</summary>
    public static UIRect Chip(Color color, params UIRect[] children) =>
        Row(children).Named("Chip").On(color, 18).Pad(16, 8).Gap(10);

    /// <summary>A well that is as tall as its content where there is room, and scrolls where there is not.</summary>
    public static UIRect Scroll(UIRect content)
    {
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        return Scroller(content, Thumb().At(Anchor.TopRight, -4, 0), isHorizontal: false);
    }

    /// <summary>Like <see cref="Scroll"/>, from left to right.</summary>
    public static UIRect SideScroll(UIRect content)
    {
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        return Scroller(content, Thumb().At(Anchor.BottomLeft, 0, 4), isHorizontal: true);
    }

    private static UIRect Thumb() => Icon(Skin.Disc, ThumbWidth).Named("Thumb").Tint(Skin.Pale.WithAlpha(0.6f)).Hidden();

    private static UIRect Scroller(UIRect content, UIRect thumb, bool isHorizontal)
    {
        if (content.Object.Get<GroupLayout>() is { } layout && layout.Padding == default)
        {
            content.Pad(ScrollPadding);
        }

        return Box(content, thumb).Named("Scroll").On(Skin.Well).Clipped().Flex()
            .Add(new ScrollArea { Content = content, Thumb = thumb, IsHorizontal = isHorizontal });
    }
}
