/*
 * Holds ready-made Fright, Aura and Riddle values, built once when the class is initialised and
 * shared by whoever reads them. They carry lambdas instead of finished meshes, so a shape is drawn
 * only when its lambda is called with a pen. Several lambdas call shapes from TombMasonry and
 * TombWares, such as Boulder, Glyphs and Censer, so a change to one of those shows here too.
 */
using HauntedPark.Content.Maps;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The frights, glows and locks that only the tomb has: its sleepers, snakes and beetles, its sand, incense and blooms, its eyes, names and sun.</summary>
internal static class TombDressings
{
    private static readonly Color Asp = 0x4F9A6A;

    public static Fright Sleeper { get; } = new(m => m.Mummy(), m => m.At((0, 0.18, 0)).Arms(Linen), m => m.Scaled(0.55).Mummy(), 0.6);

    public static Fright Mummy { get; } = new(m => m.MummyHead(), m => m.Arms(Linen), m => m.Scaled(0.7).Hand(Linen), 0.5);

    /// <summary>
    /// Mirrored draws the small cobra on both sides of the large one, 0.16 out and tilted by 16.
    /// The third shape is a scarab, not a snake.
    /// </summary>
    public static Fright Asps { get; } = new(
        m => m.Scaled(1.1).Cobra(Asp),
        m => m.Mirrored.At((0.16, 0, -0.04), roll: -16, scale: 0.7).Cobra(Asp),
        m => m.Scaled(0.9).Scarab(),
        0.72);

    public static Fright Cobra { get; } = new(
        m => m.Scaled(0.55).CoiledCobra(Frond, Gold), m => m.Feelers(Frond), m => m.Snakelet(Frond), 0.62);

    public static Fright Beetle { get; } = new(
        m => m.At((0, 0.28, 0), pitch: -70, scale: 1.7).Scarab(),
        m => m.At((0, 0.32, -0.02), scale: 1.1).Wings(TombGold),
        m => m.Scarab(),
        0.56);

    public static Fright Scarab { get; } = new(
        m => m.Scaled(0.6).Beetle(Turquoise, Glare), m => m.At((0, 0.25, -0.1), scale: 0.9).Wings(Lapis), m => m.Beetlet(Turquoise), 0.46);

    /// <summary>
    /// The ball is centred one radius up, so it rests on the origin: 0.25 gives a boulder 0.5 high
    /// and 0.12 one 0.24 high, both with a face.
    /// </summary>
    public static Fright Boulder { get; } = new(m => m.Boulder(0.25), m => m.Arms(Stone), m => m.Boulder(0.12), 0.52);

    /// <summary>Golden sand that runs over the edge into little heaps.</summary>
    public static Aura Sand { get; } = new(GoldDust, (m, reach) => m.Slime(reach, GoldDust), m => m.SandHeap());

    public static Aura Incense { get; } = Aura.Growing(Violet, m => m.Censer());

    /// <summary>Night flowers of the desert, opening in clusters.</summary>
    public static Aura Blooms { get; } = Aura.Growing(Pink, m => m.Bloom(0xFF7AD0));

    /// <summary>
    /// LotusLamp multiplies its lengths by the size, so at 0.8 the flame ends at (0.24 + 0.26) *
    /// 0.8 = 0.4.
    /// </summary>
    public static Aura Lotus { get; } = Aura.Growing(Flame, m => m.LotusLamp(0.8));

    /// <summary>
    /// The flat layers stand 0.006 apart in z (0.056, 0.062, 0.068), since layers at one depth
    /// would flicker through each other. The bright box at y 0.22 breaks the symmetry of the ring,
    /// so that a turn of it can be seen.
    /// </summary>
    public static Riddle EyeDial { get; } = new(
        m => m.Drum(default, 0.27, 0.1, TombGold).Dot((0, 0, 0.056), 0.22, Lapis).Glow
            .Shape((0, 0, 0.062), Spirit, (-0.17, 0), (0, -0.08), (0.17, 0), (0, 0.09)).Dot((0, 0, 0.068), 0.05, Kohl, sides: 6),
        m => m.Glow.Ring((0, 0, 0.08), 0.2, 0.03, Aqua, sides: 8).Box((0, 0.22, 0.08), (0.05, 0.09, 0.04), Glare),
        Motion.Twiddle);

    /// <summary>
    /// The moving piece stops at y 0.15, -0.15 and 0, using the same 0.15 step as the row of pale
    /// panels; change both together. Its box ends at z 0.08 + 0.02 = 0.1, so the dark panel at
    /// 0.102 lies just in front.
    /// </summary>
    public static Riddle Cartouche { get; } = new(
        m => m.Extrude(default, 0.1, TombGold, Polygons.Symmetric((0, -0.3), (0.16, -0.28), (0.22, -0.16), (0.22, 0.16), (0.16, 0.28), (0, 0.3)))
            .Panel((0, 0, 0.056), 0.32, 0.48, Kohl).Row(3, (0, 0.15, 0)).Panel((0, 0, 0.062), 0.2, 0.1, PaleStone),
        m => m.Glow.Box((0, 0, 0.08), (0.22, 0.12, 0.04), Aqua).Panel((0, 0, 0.102), 0.06, 0.08, Kohl),
        Motion.Looping(1.4, c => c.Move(Motion.Piece, (0, 0.15, 0), (0, -0.15, 0), (0, 0, 0))));

    /// <summary>A golden wheel of signs, turned by its scarab.</summary>
    public static Riddle SunDial { get; } = new(
        m => m.Drum(default, 0.28, 0.08, Gold).Dot((0, 0, 0.046), 0.24, Lapis).Glow.Fan(6, 60).Panel((0, 0.18, 0.052), 0.05, 0.08, Turquoise),
        m => Carvings.Scarab(m.At((0, 0, 0.06), scale: 0.5)),
        Motion.Twiddle);

    /// <summary>A tablet of signs, one of which slides to find its place.</summary>
    public static Riddle GlyphTablet { get; } = new(
        m => m.Box(default, (0.54, 0.54, 0.08), PaleStone).Glyphs((0, 0.12, 0.04), 0.5, 2).Glyphs((0, -0.14, 0.04), 0.5, 4),
        m => m.Glow.Box((0.12, 0, 0.07), (0.14, 0.14, 0.04), Turquoise),
        Motion.Looping(1.3, c => c.Move(Motion.Piece, default, (-0.24, 0, 0), (0, 0.1, 0))));
}
