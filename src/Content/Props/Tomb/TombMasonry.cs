using HauntedPark.Content.Maps;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The tomb's stonework and the signs carved and painted on it. Each stands at the pen's origin and faces +z.</summary>
internal static class TombMasonry
{
    /// <summary>A dressed block of stone with a darker foot and a painted band below its top.</summary>
    public static MeshBuilder Masonry(this MeshBuilder m, Xyz foot, Xyz size, Color stone, Color band) => m
        .Block(foot, (size.X + 0.06, 0.12, size.Z + 0.06), stone.Shade(0.78f)).Block(foot, size, stone)
        .Block(foot + (0, size.Y - 0.2, 0), (size.X + 0.02, 0.1, size.Z + 0.02), band);

    /// <summary>A stone counter whose top overhangs it, with a band of signs along its front.</summary>
    public static MeshBuilder StoneCounter(this MeshBuilder m, Xyz size, Color stone, Color top, Color band)
    {
        m.Block(default, (size.X - 0.08, 0.12, size.Z - 0.08), stone.Shade(0.75f)).Block(default, (size.X - 0.14, size.Y - 0.1, size.Z - 0.14), stone)
            .Block((0, size.Y - 0.1, 0), (size.X, 0.1, size.Z), top, round: 0.03)
            .Block((0, size.Y - 0.24, 0), (size.X - 0.1, 0.08, size.Z - 0.1), band);
        return m.GlyphBand((0, size.Y * 0.48, size.Z / 2 - 0.07), size.X - 0.5, band);
    }

    /// <summary>A block of stone with a painted band under its top edge.</summary>
    public static MeshBuilder Plinth(this MeshBuilder m, Xyz size, Color stone, Color band) => m
        .Block(default, size, stone, round: 0.03)
        .Block((0, size.Y - 0.1, 0), (size.X + 0.04, 0.07, size.Z + 0.04), band);

    /// <summary>The gilding of edges and bands, which is brass until it is redone in gold.</summary>
    public static Color Gilt(this Finish f) => f.Level >= 3 ? Gold : Brass;

    /// <summary>A carved band of signs about a point of a front, as wide as asked.</summary>
    public static MeshBuilder GlyphBand(this MeshBuilder m, Xyz centre, double width, Color ink)
    {
        int signs = Math.Max(2, (int)(width / 0.3));
        double step = width / signs;
        m.Panel(centre + (0, 0, Proud), width + 0.08, 0.34, PaleStone);
        for (int i = 0; i < signs; i++)
        {
            MeshBuilder sign = m.At(centre + ((i - (signs - 1) / 2.0) * step, 0, 2 * Proud), scale: 0.26);
            switch (i % 4)
            {
                case 0:
                    sign.Ankh(default, 1, ink);
                    break;
                case 1:
                    sign.Dot((0, 0.2, 0), 0.28, Ochre, sides: 6).Panel((0, -0.3, 0), 0.7, 0.14, ink);
                    break;
                case 2:
                    sign.Shape(default, Frond, (-0.1, -0.5), (0.05, -0.5), (0.25, 0.1), (0.05, 0.5), (-0.1, 0.3));
                    break;
                default:
                    sign.Row(2, (0, 0.3, 0)).Shape(default, Turquoise.Shade(0.8f), (-0.3, -0.08), (0.3, -0.08), (0, 0.14));
                    break;
            }
        }

        return m;
    }

    /// <summary>A row of painted signs across a front, about its middle, the given width across.</summary>
    public static MeshBuilder Glyphs(this MeshBuilder m, Xyz centre, double width, int first = 0)
    {
        Carvings.Hieroglyphs(first)(m.At(centre + (0, 0, Proud), scale: width / 2.5));
        return m;
    }

    /// <summary>The sign of life, flat about a point of a front.</summary>
    public static MeshBuilder Ankh(this MeshBuilder m, Xyz centre, double size, Color color)
    {
        m.At(centre, scale: size).Panel((0, -0.2, 0), 0.12, 0.5, color).Panel((0, 0.06, 0), 0.56, 0.12, color)
            .At((0, 0.3, 0)).Fan(6, 60).Panel((0, 0.15, 0), 0.2, 0.08, color);
        return m;
    }

    /// <summary>A standing sign of life, seen from either side.</summary>
    public static MeshBuilder AnkhStatue(this MeshBuilder m, Color color)
    {
        m.Extrude((0, 0.22, 0), 0.06, color, (-0.05, -0.22), (0.05, -0.22), (0.05, 0.1), (0.2, 0.1), (0.2, 0.18), (-0.2, 0.18), (-0.2, 0.1), (-0.05, 0.1))
            .Ring((0, 0.5, 0), 0.1, 0.05, color, sides: 6);
        return m;
    }

    /// <summary>A four-sided pillar that narrows to a golden point.</summary>
    public static MeshBuilder Obelisk(this MeshBuilder m, Xyz foot, double height, double width, Color stone, Color tip)
    {
        // Four sides of a cone stand square to the axes, so the faces take carvings as a box's would.
        m.At(foot).Cone(default, width * 0.707, height, stone, top: width * 0.5, sides: 4)
            .Glow.Cone((0, height, 0), width * 0.5, width * 0.55, tip, sides: 4);
        return m;
    }

    /// <summary>The striped head cloth of a king, about a point of a front.</summary>
    public static MeshBuilder KingsFace(this MeshBuilder m, Xyz centre, double size)
    {
        Maps.Carvings.PharaohMask(m.At(centre, scale: size));
        return m;
    }

    /// <summary>A paw of a lion, on which a seat stands.</summary>
    public static MeshBuilder Paw(this MeshBuilder m, Xyz foot, Color gold) => m
        .Block(foot, (0.1, 0.1, 0.16), gold, round: 0.04).Block(foot + (0, 0.06, -0.03), (0.07, 0.3, 0.08), gold);

    /// <summary>A boulder with a face.</summary>
    public static MeshBuilder Boulder(this MeshBuilder m, double radius)
    {
        m.Ball((0, radius, 0), radius, Stone, sides: 7).Eyes((0, radius * 1.1, 0), radius, Ink, Flame)
            .Teeth((0, radius * 0.65, radius * 0.92), 3, radius * 0.7, radius * 0.25);
        return m;
    }
}
