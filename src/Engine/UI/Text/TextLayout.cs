using System.Runtime.InteropServices;

namespace HauntedPark.Engine.UI;

/// <summary>
/// Breaks a rich text into lines: English between words, Chinese between characters but never before a closing mark.
/// A coloured run breaks only at its spaces, unless it is too long for a line of its own.
/// </summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    /// <summary>Forgives the rounding of a box that was sized from this very text.</summary>
    public const float Tolerance = 0.05f;

    private const char FirstWideCharacter = '\u2E80';
    private const string NeverFirst = "，。、！？：；）》」』】…～”’,.!?:;)%";
    private const string NeverLast = "（《「『【“‘(";

    private readonly List<Glyph> _glyphs = [];

    public List<Line> Lines { get; } = [];

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public Vector2 Size { get; private set; }

    public float FontSize { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public void SetText(string text) => RichText.Parse(text, _glyphs);

    /// <summary>Lays the text out in a font size, with tagged sizes scaled by <paramref name="shrink"/>.</summary>
    public void Arrange(float fontSize, float shrink, float width)
    {
        Span<Glyph> glyphs = Glyphs;
        foreach (ref Glyph glyph in glyphs)
        {
            glyph.Size = glyph.TaggedSize is float size ? MathF.Max(size * shrink, MathF.Min(size, fontSize)) : fontSize;
        }

        FontSize = fontSize;
        Lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;
        int start = 0;
        do
        {
            int end = FindLineEnd(glyphs, start, width);
            AddLine(glyphs, start, end, fontSize);
            start = end;
        }
        while (start < glyphs.Length);
    }

    private static bool MayBreak(char before, char after) =>
        after != ' '
        && (before == ' '
            || (!NeverFirst.Contains(after) && !NeverLast.Contains(before)
                && (before >= FirstWideCharacter || after >= FirstWideCharacter || (before == '-' && char.IsLetter(after)))));

    /// <summary>Whether a break would cut a coloured run anywhere but at a space.</summary>
    private static bool IsInsideRun(in Glyph before, in Glyph after) =>
        before.Color is { } color && after.Color == color && before.Character != ' ';

    private int FindLineEnd(Span<Glyph> glyphs, int start, float width)
    {
        float x = 0;
        int lastBreak = start;
        int lastBreakOutsideRuns = start;
        for (int i = start; i < glyphs.Length; i++)
        {
            char character = glyphs[i].Character;
            glyphs[i].X = x;
            if (character == '\n')
            {
                return i + 1;
            }

            if (i > start && MayBreak(glyphs[i - 1].Character, character))
            {
                lastBreak = i;
                if (!IsInsideRun(glyphs[i - 1], glyphs[i]))
                {
                    lastBreakOutsideRuns = i;
                }
            }

            x += glyphs[i].Advance * glyphs[i].Size;
            if (x > width + Tolerance && character != ' ' && i > start)
            {
                SplitsWord |= lastBreak == start;
                return lastBreakOutsideRuns > start ? lastBreakOutsideRuns : lastBreak > start ? lastBreak : i;
            }
        }

        return glyphs.Length;
    }

    private void AddLine(Span<Glyph> glyphs, int start, int end, float fontSize)
    {
        float width = 0;
        float tallest = 0;
        foreach (ref Glyph glyph in glyphs[start..end])
        {
            tallest = MathF.Max(tallest, glyph.Size);
            if (!char.IsWhiteSpace(glyph.Character))
            {
                width = glyph.X + glyph.Advance * glyph.Size;
            }
        }

        tallest = tallest > 0 ? tallest : fontSize;
        Lines.Add(new Line(start, end, width, Size.Y, tallest));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + tallest * LineHeight);
    }

    /// <summary>The glyphs from Start up to End; Top is measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Top, float FontSize);
}
