/*
 * Draws the laid-out glyphs through a brush. Paint places each line within the text area and
 * splits its visible part into runs of one style. PaintRun scales each run to pixels and hands it
 * to the painter.
 */
namespace HauntedPark.Engine.UI;

public sealed partial class TextLabel
{
    /// <summary>Ems from the top of a line to its baseline, which centres capitals and hanzi alike.</summary>
    private const float Baseline = 0.96f;

    /// <summary>
    /// Bounds the stack buffers in PaintRun; a longer run is drawn in pieces.
    /// </summary>
    private const int LongestRun = 128;

    internal override void Paint(Brush brush, Color tint)
    {
        // Reading TextArea refits the layout, so it comes before the lines and glyphs are read.
        Rect text = TextArea;
        foreach (TextLayout.Line line in _layout.Lines)
        {
            float left = text.Min.X + (text.Width - line.Width) * Alignment.X;
            var origin = new Vector2(left, text.Max.Y - line.Top - line.FontSize * Baseline);
            // With 14 visible, a line of glyphs 10..20 yields 10..14, and one that starts at 15
            // yields none.
            Span<Glyph> glyphs = _layout.Glyphs[line.Start..Math.Clamp(VisibleCharacters, line.Start, line.End)];
            while (!glyphs.IsEmpty)
            {
                int length = RunLength(glyphs);
                PaintRun(brush, glyphs[..length], origin, tint);
                glyphs = glyphs[length..];
            }
        }
    }

    private static int RunLength(Span<Glyph> glyphs)
    {
        // At least 1, so that Paint's loop moves on.
        int length = 1;
        while (length < Math.Min(glyphs.Length, LongestRun) && glyphs[length].Style == glyphs[0].Style)
        {
            length++;
        }

        return length;
    }

    private void PaintRun(Brush brush, Span<Glyph> glyphs, Vector2 origin, Color tint)
    {
        if (glyphs[0].Face is not { } face)
        {
            return;
        }

        float scale = brush.PixelsPerUnit;
        Span<char> characters = stackalloc char[glyphs.Length];
        Span<float> offsets = stackalloc float[glyphs.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            characters[i] = glyphs[i].Character;
            // X counts from the line's start, as all runs of a line share one origin.
            offsets[i] = glyphs[i].X * scale;
        }

        // A tag's colour is faded by the label's alpha, which Color already holds.
        Color color = glyphs[0].Color is Color tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color;
        brush.Painter.DrawText(new TextRun
        {
            Characters = characters,
            Offsets = offsets,
            Font = face.Name,
            Size = glyphs[0].Size * scale,
            Origin = Vector2.Transform(origin, brush.Transform),
            Angle = MathF.Atan2(brush.Transform.M12, brush.Transform.M11),
            Color = brush.Ink(color) * tint,
            OutlineColor = brush.Ink(OutlineColor.WithAlpha((HasSolidOutline ? 1 : OutlineColor.A) * Alpha)) * tint,
            OutlineWidth = OutlineWidth * scale,
        });
    }
}
