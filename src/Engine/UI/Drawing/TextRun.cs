namespace HauntedPark.Engine.UI;

/// <summary>
/// Characters on one baseline that share a font, a size and a colour. The engine has already placed each of them.
/// </summary>
public readonly ref struct TextRun
{
    public required ReadOnlySpan<char> Characters { get; init; }

    /// <summary>For each character, the pixels along the baseline from <see cref="Origin"/> to its pen position.</summary>
    public required ReadOnlySpan<float> Offsets { get; init; }

    /// <summary>The font file's name under Fonts/, without its ending.</summary>
    public required string Font { get; init; }

    /// <summary>Pixels to the em.</summary>
    public required float Size { get; init; }

    /// <summary>The pixel at which the baseline starts.</summary>
    public required Vector2 Origin { get; init; }

    /// <summary>Radians by which the baseline turns clockwise about <see cref="Origin"/>.</summary>
    public float Angle { get; init; }

    public required Color Color { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>Pixels of outline around each glyph, or 0.</summary>
    public float OutlineWidth { get; init; }
}
