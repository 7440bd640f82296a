using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The jars, lamps, flowers and sand that the tomb's rooms are strewn with. Each stands at the pen's origin and faces +z.</summary>
internal static class TombWares
{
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

    /// <summary>A jar of the dead with a stopper in the shape of a head, about 0.55 high.</summary>
    public static MeshBuilder CanopicJar(this MeshBuilder m, Xyz foot, Color body, Action<MeshBuilder> head)
    {
        m.Lathe(foot, body, [(0.09, 0), (0.15, 0.12), (0.14, 0.34), (0.09, 0.4)], sides: 6).Panel(foot + (0, 0.22, 0.15), 0.05, 0.16, Ochre);
        head(m.At(foot + (0, 0.4, 0)));
        return m;
    }

    // The stoppers of canopic jars: the heads of the four who keep what is inside.
    public static void JackalHead(MeshBuilder m) => m
        .Ball((0, 0.07, 0), 0.09, Kohl, sides: 6).Rod((0, 0.06, 0.06), (0, 0.04, 0.18), 0.04, Kohl, 0.02, 4)
        .Mirrored.Cone((0.05, 0.12, 0), 0.035, 0.13, Kohl, sides: 3);

    public static void FalconHead(MeshBuilder m) => m
        .Ball((0, 0.08, 0), 0.09, Cedar, sides: 6).Cone((0, 0.06, 0.07), 0.035, 0.08, Gold, sides: 4).Glow.Dot((0, 0.1, 0.09), 0.03, Flame, sides: 4);

    public static void ApeHead(MeshBuilder m) => m
        .Ball((0, 0.08, 0), (0.11, 0.09, 0.09), Turquoise, sides: 6).Ball((0, 0.06, 0.07), (0.06, 0.04, 0.04), Cream, sides: 5);

    public static void ManHead(MeshBuilder m) => m
        .Ball((0, 0.08, 0), 0.09, Cream, sides: 6).Block((0, 0.02, -0.04), (0.2, 0.12, 0.12), Lapis);

    /// <summary>A water lily, open on the origin.</summary>
    public static MeshBuilder Lotus(this MeshBuilder m, Color petal)
    {
        m.Around(6).At((0, 0.02, 0.04), pitch: -40).Shape(default, petal, (-0.07, 0), (0.07, 0), (0.05, 0.12), (0, 0.18), (-0.05, 0.12));
        m.Glow.Ball((0, 0.07, 0), 0.05, Yellow, sides: 4);
        return m;
    }

    /// <summary>A lamp of stone so thin that it glows, in the shape of a lotus.</summary>
    public static MeshBuilder LotusLamp(this MeshBuilder m, double size)
    {
        m.Glow.Lathe(default, 0xFFD88A, [(0.06 * size, 0), (0.2 * size, 0.1 * size), (0.26 * size, 0.3 * size), (0.2 * size, 0.26 * size)], sides: 7)
            .Cone((0, 0.24 * size, 0), 0.07 * size, 0.26 * size, Flame, sides: 4)
            .Around(4).At((0, 0.04 * size, 0.16 * size), pitch: 14).Shape(default, Cream, (-0.08 * size, 0), (0.08 * size, 0), (0, 0.3 * size));
        return m;
    }

    /// <summary>A flower that glows, as the cacti of the dunes open at night.</summary>
    public static MeshBuilder Bloom(this MeshBuilder m, Color petals)
    {
        m.Rod(default, (0, 0.14, 0), 0.025, Frond, sides: 3).Glow.Lathe((0, 0.12, 0), petals, [(0.02, 0), (0.12, 0.08), (0.14, 0.1)], sides: 5)
            .Dot((0, 0.14, 0), 0.05, Yellow, sides: 5);
        return m;
    }

    /// <summary>A small heap of shining sand.</summary>
    public static MeshBuilder SandHeap(this MeshBuilder m)
    {
        m.Glow.Cone(default, 0.2, 0.12, GoldDust.Shade(0.85f), sides: 7).Cone((0.14, 0, 0.1), 0.1, 0.07, GoldDust, sides: 5);
        return m;
    }

    /// <summary>A bowl of burning incense whose smoke glows.</summary>
    public static MeshBuilder Censer(this MeshBuilder m)
    {
        m.Cone(default, 0.06, 0.05, TombGold.Shade(0.8f), top: 0.04, sides: 5).Cone((0, 0.05, 0), 0.06, 0.08, TombGold, top: 0.13, sides: 6)
            .Glow.Lathe((0, 0.12, 0), Violet, [(0.1, 0), (0.05, 0.14), (0.08, 0.26), (0, 0.38)], sides: 5);
        return m;
    }
}
