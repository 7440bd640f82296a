/*
 * Draws the flat ornaments that TombThemes hangs on walls, on the facade's crest and on a van. A
 * public drawing is either a method that fits Drawing, listed by name as PharaohMask is, or one
 * that takes a colour or index and returns a lambda, as Torch does, which draws once it is handed
 * a pen. The private signs lower down feed Hieroglyphs through the Signs array, and Ankh and Eye
 * also serve GoldenAnkh and WatchingEye. Layers are set apart by small steps in z, because two
 * shapes at the same depth would fight for the same pixels.
 */
namespace HauntedPark.Content.Maps;

/// <summary>What is cut into the tomb's walls, or hangs on them. Each is drawn about its middle, with the wall at z = 0.</summary>
public static class Carvings
{
    public static readonly Color Gold = 0xF0BC42;
    public static readonly Color Lapis = 0x2C5FB8;
    public static readonly Color Turquoise = 0x38C2B0;
    public static readonly Color Ochre = 0xC4553A;
    public static readonly Color Kohl = 0x2A2140;

    /// <summary>
    /// Hieroglyphs picks from here by index, so moving an entry changes the band in the themes that
    /// use it. Ankh and Eye need a colour, hence the lambdas around them.
    /// </summary>
    private static readonly Drawing[] Signs = [m => Ankh(m, Lapis), Bird, m => Eye(m, Kohl), Waves, Sun, Reed];

    /// <summary>A band of five signs, starting with one of the six.</summary>
    public static Drawing Hieroglyphs(int first) => m =>
    {
        m.Panel((0, 0, 0.01), 2.5, 0.62, 0xEAD3A0).Row(2, (0, 0.64, 0)).Panel((0, 0, 0.02), 2.5, 0.06, Ochre);
        for (int place = 0; place < 5; place++)
        {
            // The places run from x = -0.94 to 0.94. The remainder wraps the index round the
            // array: with first = 4 the band reads Sun, Reed, Ankh, Bird, Eye. A negative first
            // would give a negative index, so it has to be zero or more.
            Signs[(first + place) % Signs.Length](m.At(((place - 2) * 0.47, 0, 0.02), scale: 0.6));
        }
    };

    public static Drawing Torch(Color flame) => m =>
    {
        // The stick leans out from z = 0.03 at its foot to 0.16 at its top, which holds the flame
        // at 0.17 clear of the wall. The tip is the flame's own colour taken 45 per cent of the
        // way to white.
        m.Rod((0, -0.4, 0.03), (0, -0.02, 0.16), 0.035, 0x5A3A26, 0.07).Box((0, -0.24, 0.04), (0.18, 0.07, 0.14), Gold)
            .Glow.Ball((0, 0.08, 0.17), 0.11, flame, sides: 6).Cone((0, 0.1, 0.17), 0.1, 0.28, Color.Lerp(flame, Color.White, 0.45f), sides: 5);
        m.On(MeshLayer.Light).Haze((0, 0.04, 0.06), 0.46, flame.WithAlpha(0.5f), core: 0.3);
    };

    public static void WingedSun(MeshBuilder m) => m.Drum((0, 0.04, 0.04), 0.22, 0.08, Ochre).Mirrored
        .Shape((0, 0, 0.02), Turquoise, (0.1, -0.22), (0.6, -0.2), (1.05, 0.08), (0.1, 0.08))
        .Shape((0, 0, 0.035), Gold, (0.1, -0.02), (0.9, 0.02), (1.2, 0.22), (0.1, 0.2));

    /// <summary>An eye that shines in the dark.</summary>
    public static Drawing WatchingEye(Color light) => m =>
        Eye(m.At((0, 0, 0.02), scale: 1.25), Kohl).Glow.Dot((0, 0.08, 0.03), 0.08, light, sides: 8);

    public static void GoldenAnkh(MeshBuilder m) => Ankh(m.At((0, 0, 0.02)).Glow, Gold.Shade(0.9f));

    public static void Scarab(MeshBuilder m) => m.Ball((0, -0.06, 0.02), (0.17, 0.22, 0.1), Turquoise).Ball((0, 0.2, 0.02), 0.09, Lapis, sides: 6)
        .Mirrored.Shape((0, 0, 0.02), Gold, (0.12, -0.14), (0.42, -0.08), (0.62, 0.3), (0.12, 0.08));

    public static void PharaohMask(MeshBuilder m)
    {
        m.Extrude((0, 0, 0.04), 0.08, Gold, (-0.42, -0.36), (0.42, -0.36), (0.36, 0.14), (0.2, 0.36), (-0.2, 0.36), (-0.36, 0.14))
            .At((0, -0.12, 0.085)).Row(3, (0, 0.15, 0)).Panel(default, 0.7, 0.06, Lapis);
        m.Ball((0, 0, 0.09), (0.19, 0.25, 0.1), Gold.Shade(1.1f)).Mirrored.Glow.Panel((0.08, 0.05, 0.19), 0.09, 0.04, Turquoise);
    }

    /// <summary>A hole in the wall, out of which something looks.</summary>
    public static void Niche(MeshBuilder m) => m
        .Shape((0, 0, 0.02), Kohl, (-0.4, -0.32), (0.4, -0.32), (0.32, 0.32), (-0.32, 0.32))
        .Mirrored.Glow.Shape((0.12, 0, 0.03), 0xFFD24A, (-0.07, -0.03), (0.07, -0.01), (0.08, 0.07));

    public static void CrossedSpears(MeshBuilder m) => m.Drum((0, 0, 0.07), 0.24, 0.06, Ochre).Dot((0, 0, 0.105), 0.09, Gold)
        .Fan(2, 125).Panel((0, 0, 0.02), 0.04, 1.1, 0x6B4A34).Shape((0, 0.5, 0.03), Gold, (-0.08, 0), (0.08, 0), (0, 0.24));

    /// <summary>
    /// The loop is a ring of six short bars, 60 degrees apart and 0.12 from its centre. At that
    /// distance a closed hexagon needs sides of about 0.14, so bars 0.17 long overlap at the
    /// corners and leave no gaps.
    /// </summary>
    private static void Ankh(MeshBuilder m, Color colour) => m
        .Panel((0, -0.16, 0.01), 0.09, 0.42, colour).Panel((0, 0.02, 0.01), 0.44, 0.09, colour)
        .At((0, 0.21, 0.01)).Fan(6, 60).Panel((0, 0.12, 0), 0.17, 0.065, colour);

    /// <summary>
    /// Returns the pen so that WatchingEye can go on drawing at the same place and scale: its
    /// light, of radius 0.08 at z = 0.03, lies over the 0.07 pupil at 0.02.
    /// </summary>
    private static MeshBuilder Eye(MeshBuilder m, Color line) => m
        .Shape(default, line, (-0.34, 0.08), (-0.05, -0.07), (0.2, -0.02), (0.38, 0.1), (0.14, 0.22), (-0.1, 0.22))
        .Shape((0, 0, 0.01), 0xF4EBD2, (-0.22, 0.08), (-0.04, -0.01), (0.24, 0.08), (0, 0.16))
        .Dot((0, 0.08, 0.02), 0.07, line, sides: 8).Panel((-0.08, -0.16, 0), 0.06, 0.22, line);

    private static void Bird(MeshBuilder m) => m
        .Shape(default, Ochre, (-0.32, -0.2), (0.1, -0.12), (0.16, 0.16), (0.34, 0.2), (0.1, 0.34), (-0.02, 0.12))
        .Panel((0.02, -0.25, 0), 0.05, 0.24, Ochre);

    private static void Waves(MeshBuilder m) =>
        m.Row(3, (0, 0.22, 0)).Row(2, (0.3, 0, 0)).Shape(default, Turquoise.Shade(0.8f), (-0.16, -0.05), (0.16, -0.05), (0, 0.1));

    private static void Sun(MeshBuilder m) => m.Dot((0, 0.12, 0), 0.19, Ochre, sides: 8).Panel((0, -0.24, 0), 0.5, 0.1, Kohl);

    private static void Reed(MeshBuilder m) => m.Shape(default, 0x3F8C5C, (-0.06, -0.36), (0, -0.36), (0.16, 0.1), (0.02, 0.36), (-0.06, 0.2));
}
