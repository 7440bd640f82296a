/*
 * Holds colours as four floats and builds them from packed numbers or hex text. TryParse passes
 * the RGB bits to the int conversion and sets any alpha itself, while Parse wraps it and throws on
 * failure. No operation clamps, so results can leave the 0 to 1 range.
 */
using System.Globalization;

namespace HauntedPark.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1. A number converts as 0xRRGGBB.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the low 24 are ignored and alpha stays 1, so 0xFF8000 gives 1, 0.502, 0.
    /// </summary>
    public static implicit operator Color(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// A t outside 0 to 1 extrapolates, alpha included.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>Reads RRGGBB or RRGGBBAA, after any number of leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // A failed parse leaves the caller with opaque white.
        color = White;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
        {
            return false;
        }

        // Eight digits hold alpha in the low byte: FF000080 shifts down to FF0000, with alpha 128
        // / 255.
        color = text.Length == 6 ? (int)bits : ((Color)(int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same colour, darker below 1 and brighter above.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);
}
