using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The tomb's wrapped dead, its snakes, beetles and sacred beasts. Each stands at the pen's origin and faces +z.</summary>
internal static class TombCreatures
{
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

    /// <summary>A figure wrapped in bandages, standing 1.7 high with its arms crossed.</summary>
    public static MeshBuilder StandingMummy(this MeshBuilder m, Color wraps)
    {
        m.Lathe(default, wraps, [(0.12, 0), (0.2, 0.5), (0.24, 1.2), (0.12, 1.3), (0, 1.32)], sides: 6)
            .Ball((0, 1.44, 0), 0.15, wraps, sides: 6).Eyes((0, 1.46, 0), 0.15, Ink, Flame)
            .Row(4, (0, 0.26, 0)).Box((0, 0.62, 0.18), (0.34, 0.03, 0.06), wraps.Shade(0.9f));
        m.Mirrored.Rod((0.22, 1.16, 0.02), (0.0, 0.95, 0.2), 0.055, wraps, sides: 5);
        return m;
    }

    /// <summary>A wrapped head with two glowing eyes, about half a unit tall.</summary>
    public static MeshBuilder MummyHead(this MeshBuilder m)
    {
        m.Ball((0, 0.24, 0), (0.2, 0.24, 0.19), Linen, sides: 7).Eyes((0, 0.28, 0), 0.19, Ink, Flame)
            .Row(2, (0, 0.2, 0)).At((0, 0.16, 0.176), roll: 8).Panel(default, 0.3, 0.04, Linen.Shade(0.82f));
        m.At((0, 0.4, 0.14), pitch: -35, roll: -20).Panel(default, 0.3, 0.04, Linen.Shade(0.82f));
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

    /// <summary>A cobra that rears out of its coils, about 1.1 high, its hood spread to the front.</summary>
    public static MeshBuilder CoiledCobra(this MeshBuilder m, Color skin, Color hood)
    {
        m.Ring((0, 0.06, 0), 0.22, 0.12, skin, sides: 5).Ring((0, 0.16, 0.02), 0.15, 0.1, skin, sides: 4)
            .Rod((0.1, 0.18, 0.05), (0.02, 0.45, 0), 0.065, skin, sides: 5).Rod((0.02, 0.45, 0), (-0.02, 0.7, 0.02), 0.06, skin, sides: 5)
            .Rod((-0.02, 0.7, 0.02), (0, 0.86, 0.06), 0.055, skin, sides: 5)
            .Extrude((0, 0.84, 0.06), 0.04, skin, Polygons.Symmetric((0, -0.2), (0.1, -0.12), (0.15, 0.05), (0.1, 0.2), (0, 0.24)))
            .Extrude((0, 0.84, 0.085), 0.02, hood, Polygons.Symmetric((0, -0.14), (0.06, -0.08), (0.09, 0.04), (0, 0.16)))
            .Ball((0, 1.06, 0.1), (0.07, 0.05, 0.1), skin, sides: 5);
        m.Mirrored.Glow.Dot((0.04, 1.08, 0.18), 0.02, Glare, sides: 4);
        return m;
    }

    /// <summary>A little snake, about a third of a unit tall, that rears up from a single coil.</summary>
    public static MeshBuilder Snakelet(this MeshBuilder m, Color skin)
    {
        m.Ring((0, 0.05, 0), 0.12, 0.08, skin, sides: 5).Rod((0.08, 0.07, 0.04), (0, 0.3, 0.06), 0.04, skin, sides: 4)
            .Ball((0, 0.32, 0.09), (0.05, 0.04, 0.07), skin, sides: 4).Glow.Dot((0, 0.34, 0.16), 0.02, Glare, sides: 3);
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

    /// <summary>A beetle, about 0.9 long, holding up the sun.</summary>
    public static MeshBuilder Beetle(this MeshBuilder m, Color shell, Color sun)
    {
        m.Ball((0, 0.2, -0.08), (0.38, 0.22, 0.44), shell, sides: 8).Panel((0, 0.3, 0.2), 0.015, 0.2, Kohl)
            .Ball((0, 0.16, 0.36), (0.2, 0.12, 0.12), shell.Shade(0.8f), sides: 6)
            .Glow.Drum((0, 0.5, 0.42), 0.2, 0.06, sun, sides: 8);
        foreach (double z in (double[])[-0.2, 0.05, 0.28])
        {
            m.Mirrored.Rod((0.3, 0.14, z), (0.46, 0.18, z + 0.06), 0.028, Kohl, sides: 3).Rod((0.46, 0.18, z + 0.06), (0.5, 0, z + 0.1), 0.028, Kohl, sides: 3);
        }

        return m;
    }

    /// <summary>A small beetle that scuttles after a big one.</summary>
    public static MeshBuilder Beetlet(this MeshBuilder m, Color shell)
    {
        m.Ball((0, 0.1, 0), (0.14, 0.09, 0.17), shell, sides: 5).Ball((0, 0.08, 0.15), 0.06, Kohl, sides: 4)
            .Mirrored.Rod((0.1, 0.07, 0.04), (0.2, 0, 0.1), 0.018, Kohl, sides: 3).Rod((0.1, 0.07, -0.06), (0.2, 0, -0.12), 0.018, Kohl, sides: 3);
        return m;
    }

    /// <summary>A jackal that sits upright, about 1.2 high, with its snout to the front.</summary>
    public static MeshBuilder Jackal(this MeshBuilder m, Color coat, Color trim)
    {
        m.Ball((0, 0.28, -0.1), (0.24, 0.28, 0.3), coat, sides: 8).Ball((0, 0.62, 0.1), (0.17, 0.3, 0.16), coat, sides: 8)
            .Cylinder((0, 0.72, 0.1), 0.17, 0.08, trim, sides: 8)
            .Ball((0, 0.98, 0.12), (0.13, 0.13, 0.15), coat, sides: 8).Rod((0, 0.96, 0.2), (0, 0.92, 0.42), 0.07, coat, 0.035, 6);
        m.Mirrored.Rod((0.09, 0.5, 0.2), (0.09, 0.02, 0.26), 0.05, coat, sides: 5).Block((0.09, 0, 0.3), (0.1, 0.05, 0.16), coat)
            .Cone((0.07, 1.04, 0.08), 0.06, 0.26, coat, sides: 3).Glow.Panel((0.07, 1.0, 0.24), 0.06, 0.025, Flame);
        return m;
    }

    /// <summary>A cat that sits upright, about 1.1 high, with its tail curled round its paws.</summary>
    public static MeshBuilder Cat(this MeshBuilder m, Color coat, Color trim)
    {
        m.Lathe(default, coat, [(0.24, 0), (0.27, 0.18), (0.2, 0.5), (0.12, 0.72), (0, 0.76)], sides: 8)
            .Cylinder((0, 0.64, 0.01), 0.135, 0.06, trim, sides: 8).Ball((0, 0.86, 0.02), (0.15, 0.14, 0.14), coat, sides: 8)
            .Pipe(0.04, coat, (-0.2, 0.04, -0.12), (-0.22, 0.04, 0.18), (0.02, 0.04, 0.3));
        m.Mirrored.Rod((0.07, 0.4, 0.16), (0.07, 0.02, 0.22), 0.045, coat, sides: 5).Cone((0.08, 0.94, 0), 0.06, 0.16, coat, sides: 3)
            .Glow.Dot((0.055, 0.89, 0.14), 0.03, Ooze, sides: 4);
        m.Glow.Ring((0.09, 0.84, 0.02), 0.03, 0.015, trim, sides: 5);
        return m;
    }
}
