namespace HauntedPark.Desktop.Painting;

/// <summary>Characters rasterised at the size at which they are shown, and kept in the atlas.</summary>
internal sealed class Glyphs(Atlas atlas) : IDisposable
{
    /// <summary>Small letters are drawn for this many pen positions within a pixel, which keeps their spacing even.</summary>
    public const int PenSteps = 3;

    private readonly Dictionary<string, Typeface> _typefaces = [];
    private readonly Dictionary<Key, Glyph> _glyphs = [];

    public Glyph Get(in Key key)
    {
        if (!_glyphs.TryGetValue(key, out Glyph glyph))
        {
            (Bitmap shape, Vector2 offset) =
                Open(key.Font).Draw(key.Character, key.Size, (float)key.PenStep / PenSteps, key.Outline);
            _glyphs[key] = glyph = new Glyph(atlas.Add(shape), offset);
        }

        return glyph;
    }

    /// <summary>Forgets the places in an atlas that has been cleared.</summary>
    public void Forget() => _glyphs.Clear();

    public void Dispose()
    {
        foreach (Typeface typeface in _typefaces.Values)
        {
            typeface.Dispose();
        }
    }

    private Typeface Open(string font)
    {
        if (!_typefaces.TryGetValue(font, out Typeface? typeface))
        {
            _typefaces[font] = typeface = new Typeface($"Fonts/{font}.ttf");
        }

        return typeface;
    }

    public readonly record struct Key(string Font, char Character, float Size, int PenStep, float Outline);

    public readonly record struct Glyph(Atlas.Patch Patch, Vector2 Offset);
}
