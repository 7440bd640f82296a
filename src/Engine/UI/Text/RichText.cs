/*
 * Turns a tagged string into glyphs in one pass: ReadTag pushes or pops the current colour or
 * size, and Parse stamps the top of each stack on the characters that follow. The stacks are
 * static and cleared at each start, so calls to Parse must not overlap.
 */
using System.Globalization;

namespace HauntedPark.Engine.UI;

/// <summary>Reads texts with colour and size tags, which may nest. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    private static readonly Stack<Color?> Colors = [];
    private static readonly Stack<float?> Sizes = [];

    public static void Parse(ReadOnlySpan<char> text, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Colors.Clear();
        Sizes.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && ReadTag(text.Slice(i + 1, length - 1)))
            {
                // For "<size=20>" length is 8, which lands on the '>', and the loop's own step
                // then passes it.
                i += length;
                continue;
            }

            var glyph = new Glyph { Character = text[i] };
            glyph.Face = char.IsControl(text[i]) ? null : Fonts.Find(text[i], out glyph.Advance);
            // An empty stack yields null, which leaves the glyph without a tagged style.
            Colors.TryPeek(out glyph.Color);
            Sizes.TryPeek(out glyph.TaggedSize);
            glyphs.Add(glyph);
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag)
    {
        if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out Color color))
        {
            Colors.Push(color);
        }
        else if (tag.StartsWith("size=") && float.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out float size))
        {
            Sizes.Push(size);
        }
        else if (tag is "/color")
        {
            // A closing tag with nothing open is still swallowed, not shown.
            Colors.TryPop(out _);
        }
        else if (tag is "/size")
        {
            Sizes.TryPop(out _);
        }
        else
        {
            return false;
        }

        return true;
    }
}
