namespace HauntedPark.Engine.UI;

/// <summary>
/// Rich text in a rectangle. A label that does not wrap shrinks to fit its width, and takes more lines only when even the
/// smallest size is too wide; one that wraps shrinks only to fit its height.
/// </summary>
public sealed partial class TextLabel : Graphic, IMeasured
{
    public const float SmallestFontSize = 22;

    private readonly TextLayout _layout = new();
    private bool _isParsed;
    private Vector2? _fittedTo;
    private bool _overflows;

    public string Text
    {
        get;
        set
        {
            if (SetForLayout(ref field, value))
            {
                _isParsed = false;
                _fittedTo = null;
            }

            VisibleCharacters = int.MaxValue;
        }
    } = "";

    public float FontSize { get; set => Restyle(ref field, value); } = 30;

    public bool Wraps { get; set => Restyle(ref field, value); }

    /// <summary>A point of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>
    /// Draws the outline as opaque as the text whatever its colour's alpha, for text that must read on any ground.
    /// </summary>
    public bool HasSolidOutline { get; set; }

    /// <summary>How many characters are drawn; all keep their places. Setting the text shows all again.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters, without the tags.</summary>
    public int Length => Parsed().Glyphs.Length;

    /// <summary>The lines as they are shown, without tags.</summary>
    public IEnumerable<string> Lines => Fit(Rect.Size).Lines.Select(line => string.Concat(
        _layout.Glyphs[line.Start..line.End].ToArray().Select(glyph => glyph.Character)).TrimEnd());

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Fit(Rect.Size).FontSize;

    /// <summary>Whether the text is too much for its rectangle even at the smallest size.</summary>
    public bool Overflows => Fit(Rect.Size).Glyphs.Length > 0 && _overflows;

    /// <summary>What the text covers, in the object's own space.</summary>
    public Rect TextArea
    {
        get
        {
            Vector2 size = Fit(Rect.Size).Size;
            Vector2 corner = Rect.Area.Min + (Rect.Size - size) * Alignment;
            return new Rect(corner, corner + size);
        }
    }

    float IMeasured.MeasureWidth() => Fit(new Vector2(float.PositiveInfinity)).Size.X;

    // Never less than a line at full size, so that shrinking does not move the neighbours.
    float IMeasured.MeasureHeight(float width) =>
        MathF.Max(Fit(new Vector2(width, float.PositiveInfinity)).Size.Y, FontSize * TextLayout.LineHeight);

    private void Restyle<T>(ref T setting, T value)
    {
        if (SetForLayout(ref setting, value))
        {
            _fittedTo = null;
        }
    }

    private TextLayout Parsed()
    {
        if (!_isParsed)
        {
            _layout.SetText(Text);
            _isParsed = true;
        }

        return _layout;
    }

    private TextLayout Fit(Vector2 box)
    {
        if (_fittedTo == box)
        {
            return _layout;
        }

        _fittedTo = box;
        float smallest = MathF.Min(SmallestFontSize, FontSize);
        for (float size = FontSize; size > smallest; size--)
        {
            if (Fits(box, size, Wraps))
            {
                _overflows = false;
                return _layout;
            }
        }

        _overflows = !Fits(box, smallest, wraps: true);
        return _layout;
    }

    private bool Fits(Vector2 box, float size, bool wraps)
    {
        Parsed().Arrange(size, size / FontSize, wraps ? box.X : float.PositiveInfinity);
        float leading = size * (TextLayout.LineHeight - 1);
        return !_layout.SplitsWord
            && _layout.Size.X <= box.X + TextLayout.Tolerance
            && _layout.Size.Y - leading <= box.Y + TextLayout.Tolerance;
    }
}
