/*
 * Parses a TrueType file once, in the constructor, into advances by character, so that lookups
 * need no file bytes. Table finds a table by its tag, CharacterMap picks the character map, and
 * Glyphs walks it to pair characters with glyph indices, whose metrics the constructor divides by
 * the units per em. Word and Long read big-endian numbers at byte offsets, and their out-of-range
 * faults surface as InvalidDataException.
 */
using System.Buffers.Binary;

namespace HauntedPark.Engine.UI;

/// <summary>What layout needs of a TrueType font: which characters it has, and how far each moves the pen.</summary>
public sealed class FontFace
{
    private const int SegmentFormat = 4;

    private readonly Dictionary<char, float> _advances = [];

    /// <exception cref="InvalidDataException">The file is not such a font, or is cut short.</exception>
    public FontFace(string name, byte[] file)
    {
        Name = name;
        try
        {
            float unitsPerEm = Word(file, Table(file, "head"u8) + 18);
            int metricCount = Word(file, Table(file, "hhea"u8) + 34);
            int metrics = Table(file, "hmtx"u8);
            // Glyphs runs lazily, as this loop pulls from it, so its faults also reach the catch
            // below.
            foreach ((char character, int glyph) in Glyphs(file))
            {
                // Glyphs beyond the last metric share its advance.
                _advances[character] = Word(file, metrics + 4 * Math.Min(glyph, metricCount - 1)) / unitsPerEm;
            }
        }
        catch (ArgumentOutOfRangeException problem)
        {
            throw new InvalidDataException("The font's tables point past its end.", problem);
        }
    }

    public string Name { get; }

    /// <summary>The character's advance in ems; false when the font lacks it.</summary>
    public bool TryGetAdvance(char character, out float advance) => _advances.TryGetValue(character, out advance);

    private static IEnumerable<(char Character, int Glyph)> Glyphs(byte[] file)
    {
        int map = CharacterMap(file);
        int stride = Word(file, map + 6);
        int ends = map + 14;
        int starts = ends + stride + 2;
        int deltas = starts + stride;
        int ranges = deltas + stride;
        for (int segment = 0; segment < stride; segment += 2)
        {
            int first = Word(file, starts + segment);
            // Stops at 0xFFFE, as 0xFFFF only closes the segment list.
            int last = Math.Min(Word(file, ends + segment), char.MaxValue - 1);
            int range = Word(file, ranges + segment);
            for (int code = first; code <= last; code++)
            {
                // A nonzero range counts bytes from its own place in the file to the glyph of the
                // segment's first code.
                int stored = range == 0 ? code : Word(file, ranges + segment + range + 2 * (code - first));
                // The delta wraps at 16 bits: code 65 with delta 65500 gives 65565, hence glyph
                // 29. A stored 0 means no glyph and must not get the delta.
                int glyph = range != 0 && stored == 0 ? 0 : (stored + Word(file, deltas + segment)) & 0xFFFF;
                if (glyph != 0)
                {
                    yield return ((char)code, glyph);
                }
            }
        }
    }

    private static int CharacterMap(byte[] file)
    {
        int table = Table(file, "cmap"u8);
        for (int i = 0; i < Word(file, table + 2); i++)
        {
            // This offset counts from the start of cmap, whereas those that Table returns count
            // from the start of the file.
            int map = table + Long(file, table + 8 + 8 * i);
            if (Word(file, map) == SegmentFormat)
            {
                return map;
            }
        }

        throw new InvalidDataException("The font has no character map of 16-bit segments.");
    }

    private static int Table(byte[] file, ReadOnlySpan<byte> tag)
    {
        for (int i = 0; i < Word(file, 4); i++)
        {
            int entry = 12 + 16 * i;
            if (file.AsSpan(entry, 4).SequenceEqual(tag))
            {
                return Long(file, entry + 8);
            }
        }

        throw new InvalidDataException($"The font has no {System.Text.Encoding.ASCII.GetString(tag)} table.");
    }

    private static int Word(byte[] file, int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(offset));

    private static int Long(byte[] file, int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
}
