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

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Bitmap Load(string file) => Read(File.ReadAllBytes(file));

    /// <summary>A picture of the assets, such as an icon, by its path below the assets folder.</summary>
    /// <exception cref="DamagedInstallException">The file is missing, cannot be read, or is damaged.</exception>
    public static Bitmap LoadAsset(string path)
    {
        byte[] bytes = AssetFiles.ReadBytes(path);
        try
        {
            return Read(bytes);
        }
        catch (InvalidDataException problem)
        {
            throw AssetFiles.Damaged(path, problem);
        }
    }

    /// <summary>A picture of any kind that the image library reads.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or of a kind that the library does not read.</exception>
    public static Bitmap Decode(byte[] file)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            // The library tells its reason in an exception of no narrower kind.
            throw new InvalidDataException($"The picture cannot be read: {problem.Message}", problem);
        }

        var bitmap = new Bitmap(image.Width, image.Height);
        Span<Xna.Color> straight = MemoryMarshal.Cast<byte, Xna.Color>(image.Data.AsSpan());
        for (int i = 0; i < straight.Length; i++)
        {
            Xna.Color pixel = straight[i];
            bitmap.Pixels[i] = Xna.Color.FromNonPremultiplied(pixel.R, pixel.G, pixel.B, pixel.A);
        }

        return bitmap;
    }

    private static Bitmap Read(byte[] file) => Png.TryRead(file) ?? Decode(file);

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
