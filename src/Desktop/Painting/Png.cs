using System.Buffers.Binary;
using System.IO.Compression;

namespace HauntedPark.Desktop.Painting;

/// <summary>
/// Reads the PNGs that the game's pictures are, eight bits of red, green, blue and alpha in rows without interlacing, with the
/// system's inflater and into the bitmap's own pixels, so that the only large block each takes is the one it keeps.
/// </summary>
internal static class Png
{
    private const int BytesPerPixel = 4;
    private const byte ColourWithAlpha = 6;

    /// <summary>
    /// The most bytes that one byte of deflated data can stand for: a copy of 258 bytes in two bits, each code one bit long.
    /// </summary>
    private const long MostInflation = 258 * 4;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The picture, or null for a PNG of another kind, which is left to a reader of every kind.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Bitmap? TryRead(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature) || Header(file) is not { } header)
        {
            return null;
        }

        using var compressed = new MemoryStream();
        foreach ((int start, int length) in Chunks(file, "IDAT"u8))
        {
            compressed.Write(file, start, length);
        }

        // A damaged header may claim hundreds of millions of pixels; nothing is set aside for more than the data can hold.
        long rowBytes = (long)header.Height * (1 + ((long)header.Width * BytesPerPixel));
        if (rowBytes > compressed.Length * MostInflation)
        {
            throw new InvalidDataException(
                $"The PNG claims a size of {header.Width}x{header.Height}, which its {compressed.Length} bytes of data cannot hold.");
        }

        compressed.Position = 0;
        using var rows = new ZLibStream(compressed, CompressionMode.Decompress);
        var bitmap = new Bitmap(header.Width, header.Height);
        int stride = header.Width * BytesPerPixel;
        byte[] above = new byte[stride];
        byte[] row = new byte[stride];
        for (int y = 0; y < header.Height; y++)
        {
            // Data that ends early is a file cut short, which is damage like any other.
            int filter = rows.ReadByte();
            if (filter < 0 || rows.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) < row.Length)
            {
                throw new InvalidDataException($"The PNG's rows end in row {y + 1} of {header.Height}.");
            }

            Unfilter(filter, row, above);
            Span<Xna.Color> pixels = bitmap.Pixels.AsSpan(y * header.Width, header.Width);
            for (int x = 0; x < pixels.Length; x++)
            {
                int at = x * BytesPerPixel;
                pixels[x] = Xna.Color.FromNonPremultiplied(row[at], row[at + 1], row[at + 2], row[at + 3]);
            }

            (above, row) = (row, above);
        }

        return bitmap;
    }

    private static (int Width, int Height)? Header(byte[] file)
    {
        (int start, int length) = Chunks(file, "IHDR"u8).FirstOrDefault();
        if (length != 13)
        {
            throw new InvalidDataException("The PNG has no header.");
        }

        ReadOnlySpan<byte> header = file.AsSpan(start, length);
        (int width, int height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        if (width <= 0 || height <= 0 || (long)width * height > Array.MaxLength / BytesPerPixel)
        {
            throw new InvalidDataException($"The PNG claims a size of {width}x{height}.");
        }

        bool isPlain = header[8] == 8 && header[9] == ColourWithAlpha && header[10] == 0 && header[11] == 0 && header[12] == 0;
        return isPlain ? (width, height) : null;
    }

    /// <summary>Where the data of each chunk of that type lies in the file.</summary>
    private static List<(int Start, int Length)> Chunks(byte[] file, ReadOnlySpan<byte> type)
    {
        List<(int Start, int Length)> found = [];
        for (int at = Signature.Length; at + 8 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            if (length < 0 || at + 12L + length > file.Length)
            {
                throw new InvalidDataException("A chunk of the PNG runs past its end.");
            }

            if (file.AsSpan(at + 4, 4).SequenceEqual(type))
            {
                found.Add((at + 8, length));
            }

            at += 12 + length;
        }

        return found;
    }

    /// <summary>Undoes the filter of a row, which predicts each byte from its neighbours to the left, above, and both.</summary>
    private static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        switch (filter)
        {
            case 0:
                return;
            case 1:
                for (int i = BytesPerPixel; i < row.Length; i++)
                {
                    row[i] += row[i - BytesPerPixel];
                }

                return;
            case 2:
                for (int i = 0; i < row.Length; i++)
                {
                    row[i] += above[i];
                }

                return;
            case 3:
                for (int i = 0; i < row.Length; i++)
                {
                    int left = i < BytesPerPixel ? 0 : row[i - BytesPerPixel];
                    row[i] += (byte)((left + above[i]) / 2);
                }

                return;
            case 4:
                for (int i = 0; i < row.Length; i++)
                {
                    bool isFirst = i < BytesPerPixel;
                    row[i] += Paeth(isFirst ? 0 : row[i - BytesPerPixel], above[i], isFirst ? 0 : above[i - BytesPerPixel]);
                }

                return;
            default:
                throw new InvalidDataException($"A row of the PNG has the unknown filter {filter}.");
        }
    }

    private static byte Paeth(int left, int up, int upLeft)
    {
        int guess = left + up - upLeft;
        (int toLeft, int toUp, int toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return (byte)(toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft);
    }
}
