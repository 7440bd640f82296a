using System.Runtime.CompilerServices;
using static StbTrueTypeSharp.StbTrueType;

namespace HauntedPark.Desktop.Painting;

/// <summary>A font file of the assets that draws single characters.</summary>
/// <param name="path">The file's path below the assets folder.</param>
/// <exception cref="DamagedInstallException">The file is missing, cannot be read, or is not a font.</exception>
internal sealed class Typeface(string path) : IDisposable
{
    private readonly stbtt_fontinfo _font = CreateFont(AssetFiles.ReadBytes(path), 0)
        ?? throw new DamagedInstallException(path, "is damaged (it is not a TrueType font)");

    /// <summary>The character in white, and the offset of its top left corner from the pen.</summary>
    /// <param name="size">Pixels to the em.</param>
    /// <param name="shift">The fraction of a pixel by which the pen stands to the right.</param>
    /// <param name="outline">Pixels by which the shape is widened on all sides.</param>
    public unsafe (Bitmap Shape, Vector2 Offset) Draw(char character, float size, float shift, float outline)
    {
        float scale = stbtt_ScaleForMappingEmToPixels(_font, size);
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBoxSubpixel(_font, character, scale, scale, shift, 0, &left, &top, &right, &bottom);
        int margin = (int)MathF.Ceiling(outline);
        var shape = new Bitmap(right - left + 2 * margin, bottom - top + 2 * margin);
        var coverage = new byte[shape.Pixels.Length];
        fixed (byte* pixels = coverage)
        {
            byte* corner = pixels + margin * shape.Width + margin;
            stbtt_MakeCodepointBitmapSubpixel(
                _font, corner, right - left, bottom - top, shape.Width, scale, scale, shift, 0, character);
        }

        coverage = margin > 0 ? Widen(coverage, shape.Width, outline, margin) : coverage;
        for (int i = 0; i < coverage.Length; i++)
        {
            shape.Pixels[i] = new Xna.Color(coverage[i] * 0x01010101u);
        }

        return (shape, new Vector2(left - margin, top - margin));
    }

    public void Dispose() => _font.Dispose();

    /// <summary>Stamps the shape at every offset within a soft round brush. The margin keeps each stamp in its rows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Widen(byte[] coverage, int width, float radius, int margin)
    {
        int lanes = Vector<ushort>.Count;
        var shape = new ushort[coverage.Length + lanes];
        var widened = new ushort[shape.Length];
        Array.Copy(coverage, shape, coverage.Length);
        int border = margin * width + margin;
        for (int dy = -margin; dy <= margin; dy++)
        {
            for (int dx = -margin; dx <= margin; dx++)
            {
                var weight = (ushort)(256 * Math.Clamp(radius + 1 - float.Hypot(dx, dy), 0, 1));
                for (int i = border; weight > 0 && i < coverage.Length - border; i += lanes)
                {
                    int target = i + dy * width + dx;
                    Vector<ushort> stamp = new Vector<ushort>(shape, i) * weight;
                    Vector.Max(new Vector<ushort>(widened, target), stamp).CopyTo(widened, target);
                }
            }
        }

        return Array.ConvertAll(widened[..coverage.Length], level => (byte)(level >> 8));
    }
}
