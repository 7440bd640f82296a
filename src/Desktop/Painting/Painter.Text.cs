/*
 * Turns runs of text into textured quads in the painter's batches, which reach the screen at
 * Submit. DrawText makes a pass for the outline and one for the fill, and DrawGlyphs takes each
 * character's patch from the glyph cache. DrawLine works out its own offsets and then goes the
 * same way.
 */
using HauntedPark.Engine.UI;

namespace HauntedPark.Desktop.Painting;

public sealed partial class Painter
{
    private const float SmallText = 40;
    private const float LargestText = 512;

    public void DrawText(in TextRun run)
    {
        if (run.Size < 1)
        {
            return;
        }

        if (run.OutlineWidth > 0 && run.OutlineColor.A > 0)
        {
            // Drawn first so that the fill covers its inner part; widths go in half pixels, so 1.3
            // becomes 1.5.
            DrawGlyphs(run, run.OutlineColor.Premultiplied(), Math.Max(0.5f, MathF.Round(run.OutlineWidth * 2) / 2));
        }

        DrawGlyphs(run, run.Color.Premultiplied(), outline: 0);
    }

    /// <summary>Draws a plain white line of Latin letters, for tools that label a picture.</summary>
    public void DrawLine(string text, Vector2 origin, float size)
    {
        const string font = "Fredoka";
        var offsets = new float[text.Length];
        for (int i = 1; i < text.Length; i++)
        {
            Fonts.Find(text[i - 1], out float advance);
            // Each character starts where the advances before it end, scaled from font units of
            // size 1; the first stays at 0.
            offsets[i] = offsets[i - 1] + advance * size;
        }

        DrawText(
            new TextRun { Characters = text, Offsets = offsets, Font = font, Size = size, Origin = origin, Color = Color.White });
    }

    private void DrawGlyphs(in TextRun run, Xna.Color color, float outline)
    {
        bool isSmall = run.Size < SmallText;
        // Rounding lets nearly equal sizes share cached glyphs: 17.3 becomes 17.5, 61.4 becomes
        // 61.
        float size = isSmall ? MathF.Round(run.Size * 2) / 2 : MathF.Round(Math.Min(run.Size, LargestText));
        int penSteps = isSmall ? Glyphs.PenSteps : 1;

        // Upright glyphs land on whole pixels, one texel to each, which is what keeps them sharp.
        Vector2 origin = Vector2.Round(run.Origin);
        Matrix3x2 place = Matrix3x2.CreateRotation(run.Angle) * Matrix3x2.CreateTranslation(origin);
        for (int i = 0; i < run.Characters.Length; i++)
        {
            if (char.IsWhiteSpace(run.Characters[i]))
            {
                continue;
            }

            // Splits the position into a whole pixel and a step within it. With three steps,
            // offset 10.4 and origin 5.2 give 10.6 * 3, rounded to 32: pen 10, step 2. Floor keeps
            // the step from turning negative left of the origin.
            float steps = MathF.Round((run.Offsets[i] + run.Origin.X - origin.X) * penSteps);
            float pen = MathF.Floor(steps / penSteps);
            var key = new Glyphs.Key(run.Font, run.Characters[i], size, (int)(steps - pen * penSteps), outline);
            (Atlas.Patch patch, Vector2 offset) = _glyphs.Get(key);
            DrawPatch(patch, new Vector2(pen, 0) + offset, place, color);
        }
    }
}
