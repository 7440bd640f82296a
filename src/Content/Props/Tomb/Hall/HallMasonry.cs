using static HauntedPark.Content.Props.Joinery;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The tomb's stonework and ornaments, from which its hall and passage are furnished. Each stands at the pen's origin and faces +z.</summary>
internal static class HallMasonry
{
    public static readonly Color Sandstone = 0xD9B074;
    public static readonly Color PaleStone = 0xF0D8A4;
    public static readonly Color Clay = 0xB8683E;
    public static readonly Color Linen = 0xE9DDBF;
    public static readonly Color Reed = 0x3F8C5C;
    public static readonly Color Lapis = Maps.Carvings.Lapis;
    public static readonly Color Turquoise = Maps.Carvings.Turquoise;
    public static readonly Color Ochre = Maps.Carvings.Ochre;
    public static readonly Color Kohl = Maps.Carvings.Kohl;
    public static readonly Color TombGold = Maps.Carvings.Gold;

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
        return m.Glyphs((0, size.Y * 0.48, size.Z / 2 - 0.07), size.X - 0.5, band);
    }

    /// <summary>A carved band of signs about a point of a front, as wide as asked.</summary>
    public static MeshBuilder Glyphs(this MeshBuilder m, Xyz centre, double width, Color ink)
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
                    sign.Shape(default, Reed, (-0.1, -0.5), (0.05, -0.5), (0.25, 0.1), (0.05, 0.5), (-0.1, 0.3));
                    break;
                default:
                    sign.Row(2, (0, 0.3, 0)).Shape(default, Turquoise.Shade(0.8f), (-0.3, -0.08), (0.3, -0.08), (0, 0.14));
                    break;
            }
        }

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

    /// <summary>A water lily, open on the origin.</summary>
    public static MeshBuilder Lotus(this MeshBuilder m, Color petal)
    {
        m.Around(6).At((0, 0.02, 0.04), pitch: -40).Shape(default, petal, (-0.07, 0), (0.07, 0), (0.05, 0.12), (0, 0.18), (-0.05, 0.12));
        m.Glow.Ball((0, 0.07, 0), 0.05, Yellow, sides: 4);
        return m;
    }

    /// <summary>A tall jar with a pointed foot and two handles, as wine and oil came in.</summary>
    public static MeshBuilder Amphora(this MeshBuilder m, Xyz foot, Color glaze)
    {
        m.Lathe(foot, glaze, [(0.02, 0), (0.14, 0.16), (0.17, 0.34), (0.08, 0.52), (0.07, 0.6), (0.09, 0.62)], sides: 6)
            .Lathe(foot, Kohl, [(0.172, 0.3), (0.165, 0.36)], sides: 6)
            .Mirrored.Pipe(0.02, glaze.Shade(0.85f), foot + (0.07, 0.56, 0), foot + (0.16, 0.54, 0), foot + (0.13, 0.42, 0));
        return m;
    }

    /// <summary>A wide-bellied pot with a lid.</summary>
    public static MeshBuilder Jar(this MeshBuilder m, Xyz foot, Color glaze, double height = 0.4) => m
        .Lathe(foot, glaze, [(0.08, 0), (0.15, 0.1 * height / 0.4), (0.16, 0.24 * height / 0.4), (0.09, height), (0, height)], sides: 6)
        .Cone(foot + (0, height, 0), 0.07, 0.06, TombGold, top: 0.03, sides: 5);

    /// <summary>A four-sided pillar that narrows to a golden point.</summary>
    public static MeshBuilder Obelisk(this MeshBuilder m, Xyz foot, double height, double width, Color stone, Color tip)
    {
        // Four sides of a cone stand square to the axes, so the faces take carvings as a box's would.
        m.At(foot).Cone(default, width * 0.707, height, stone, top: width * 0.5, sides: 4)
            .Glow.Cone((0, height, 0), width * 0.5, width * 0.55, tip, sides: 4);
        return m;
    }

    /// <summary>A wrapped sleeper, half a unit tall, whose eyes glow through its bandages.</summary>
    public static MeshBuilder Mummy(this MeshBuilder m)
    {
        m.Lathe(default, Linen, [(0.17, 0), (0.2, 0.18), (0.16, 0.32), (0.11, 0.36)], sides: 7)
            .Ball((0, 0.45, 0), (0.16, 0.15, 0.15), Linen, sides: 7)
            .At((0, 0.44, 0.11)).Mirrored.Glow.Dot((0.06, 0, 0.04), 0.035, Glare, sides: 5);
        m.Row(3, (0, 0.1, 0)).At((0, 0.2, 0), roll: 8).Lathe(default, Linen.Shade(0.84f), [(0.2, -0.02), (0.2, 0.02)], sides: 7);
        m.At((0, 0.5, 0), roll: -12).Lathe(default, Linen.Shade(0.84f), [(0.165, -0.02), (0.165, 0.02)], sides: 7);
        return m;
    }

    /// <summary>A cobra that rears up with its hood spread.</summary>
    public static MeshBuilder Cobra(this MeshBuilder m, Color scales)
    {
        m.Lathe(default, scales.Shade(0.85f), [(0.21, 0), (0.14, 0.1), (0, 0.11)], sides: 6)
            .Pipe(0.05, scales, (0, 0.08, -0.05), (0.04, 0.3, 0), (0, 0.5, 0.04))
            .Extrude((0, 0.46, 0.02), 0.04, scales, Polygons.Symmetric((0, -0.16), (0.1, -0.08), (0.12, 0.08), (0.06, 0.16), (0, 0.14)))
            .Panel((0, 0.45, 0.045), 0.06, 0.2, Yellow).Ball((0, 0.6, 0.06), (0.06, 0.05, 0.09), scales, sides: 4)
            .Mirrored.Glow.Dot((0.03, 0.62, 0.13), 0.018, Glare, sides: 4);
        return m;
    }

    /// <summary>A beetle of blue stone with golden wings, lying flat on the origin.</summary>
    public static MeshBuilder Scarab(this MeshBuilder m)
    {
        m.Ball((0, 0.05, -0.02), (0.13, 0.06, 0.16), Turquoise, sides: 6).Ball((0, 0.04, 0.15), (0.07, 0.04, 0.05), Lapis, sides: 5)
            .Mirrored.Rod((0.1, 0.02, 0.05), (0.2, 0, 0.12), 0.015, Kohl, sides: 3).Rod((0.1, 0.02, -0.08), (0.2, 0, -0.16), 0.015, Kohl, sides: 3);
        m.Glow.Tile((0, 0.112, -0.04), 0.02, 0.22, TombGold);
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
}
