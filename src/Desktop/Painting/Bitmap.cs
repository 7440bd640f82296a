using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace HauntedPark.Desktop.Painting;

/// <summary>Pixels in main memory, in rows from the top, with premultiplied alpha.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Xna.Color[] Pixels { get; } = new Xna.Color[width * height];

    public static Bitmap Load(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        return Png.TryRead(bytes) ?? Decode(bytes);
    }

    /// <summary>A picture of any kind that the image library reads.</summary>
    public static Bitmap Decode(byte[] file)
    {
        ImageResult image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        var bitmap = new Bitmap(image.Width, image.Height);
        Span<Xna.Color> straight = MemoryMarshal.Cast<byte, Xna.Color>(image.Data.AsSpan());
        for (int i = 0; i < straight.Length; i++)
        {
            Xna.Color pixel = straight[i];
            bitmap.Pixels[i] = Xna.Color.FromNonPremultiplied(pixel.R, pixel.G, pixel.B, pixel.A);
        }

        return bitmap;
    }

    /// <summary>A smaller square copy in which each pixel is the mean of the area that it covers.</summary>
    public Bitmap Shrink(int size)
    {
        if (size >= Width)
        {
            return this;
        }

        // The half-way picture is as tall as this one, often large enough to be collected only with the oldest objects, and so
        // it is borrowed.
        Xna.Color[] halfway = ArrayPool<Xna.Color>.Shared.Rent(Height * size);
        try
        {
            ShrinkRowsAndTranspose(Pixels, Width, Height, size, halfway);
            var result = new Bitmap(size, size);
            ShrinkRowsAndTranspose(halfway, Height, size, size, result.Pixels);
            return result;
        }
        finally
        {
            ArrayPool<Xna.Color>.Shared.Return(halfway);
        }
    }

    public Bitmap WithoutColour()
    {
        var grey = new Bitmap(Width, Height);
        for (int i = 0; i < Pixels.Length; i++)
        {
            Xna.Color pixel = Pixels[i];
            int light = (pixel.R * 30 + pixel.G * 59 + pixel.B * 11) / 100;
            grey.Pixels[i] = new Xna.Color(light, light, light, pixel.A);
        }

        return grey;
    }

    /// <summary>Shrinks each row of a picture to a length, and writes the rows as the columns of the result.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ShrinkRowsAndTranspose(ReadOnlySpan<Xna.Color> pixels, int width, int height, int length, Span<Xna.Color> result)
    {
        float span = (float)width / length;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < length; x++)
            {
                float from = x * span;
                float to = Math.Min(from + span, width);
                Vector4 sum = default;
                for (int source = (int)from; source < to; source++)
                {
                    float share = float.MinNative(to, source + 1) - float.MaxNative(from, source);
                    sum += Packing.ToBytes(pixels[y * width + source].PackedValue) * share;
                }

                result[x * height + y] = Packing.FromBytes(sum / span);
            }
        }
    }
}
