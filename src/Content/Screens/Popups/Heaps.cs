using static HauntedPark.Content.Screens.Kit;
using Layer = HauntedPark.Engine.UI.LayeredSprite.Layer;

namespace HauntedPark.Content.Screens;

/// <summary>Pictures of plenty, put together from icons.</summary>
public static class Heaps
{
    private static readonly Vector2 Size = new(170);

    /// <summary>A pyramid of 1, 3, 6 or 10 of a thing.</summary>
    public static Sprite Of(string emoji, int count)
    {
        int rows = (int)MathF.Sqrt(2 * count);
        float size = 1.25f / (rows + 0.9f);
        float step = size * 0.68f;
        IEnumerable<Layer> Row(int row) => Enumerable.Range(0, row + 1).Select(place =>
            new Layer(Emoji(emoji), size, (place - (row / 2f)) * step * 1.1f, (((rows - 1) / 2f) - row) * step * 0.9f));

        return new LayeredSprite([.. Enumerable.Range(0, rows).SelectMany(Row)]) { NaturalSize = Size };
    }

    /// <summary>A large thing with small ones at its foot.</summary>
    public static Sprite Flanked(string emoji, string small) => new LayeredSprite(
        new Layer(Emoji(emoji), 0.78f, 0, 0.06f),
        new Layer(Emoji(small), 0.3f, -0.34f, -0.26f),
        new Layer(Emoji(small), 0.34f, 0.32f, -0.27f),
        new Layer(Emoji("sparkles"), 0.24f, -0.36f, 0.32f))
    {
        NaturalSize = Size,
    };

    /// <summary>A large thing that stands in a spill of small ones.</summary>
    public static Sprite Spilling(string emoji, string small) => new LayeredSprite(
        [
            new Layer(Emoji(emoji), 0.8f, 0, 0.1f),
            .. Enumerable.Range(0, 4).Select(place => new Layer(Emoji(small), 0.27f, (place - 1.5f) * 0.24f, -0.24f)),
            .. Enumerable.Range(0, 3).Select(place => new Layer(Emoji(small), 0.3f, (place - 1) * 0.25f, -0.35f)),
            new Layer(Emoji("sparkles"), 0.24f, 0.38f, 0.36f),
        ])
    {
        NaturalSize = Size,
    };
}
