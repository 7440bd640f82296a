using HauntedPark.Content.Maps;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.ChamberJoinery;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The dressings that only the tomb's chambers have: its sand, its wrapped dead, its snakes and its sun.</summary>
public static class ChamberDressings
{
    /// <summary>Golden sand that trickles over the edge and heaps on the floor.</summary>
    public static Aura Sand { get; } = new(Flame, (m, reach) => m.Slime(reach, 0xF2C96A), m => m.SandHeap(0xFFD86E));

    /// <summary>Night flowers of the desert, opening in clusters.</summary>
    public static Aura Blooms { get; } = Aura.Growing(Pink, m => m.Bloom(0xFF7AD0));

    public static Aura Lotus { get; } = Aura.Growing(Flame, m => m.LotusLamp(0.8));

    public static Fright Mummy { get; } = new(m => m.MummyHead(), m => m.Arms(Linen), m => m.Scaled(0.7).Hand(Linen), 0.5);

    public static Fright Cobra { get; } = new(
        m => m.Scaled(0.55).Cobra(Frond, Gold), m => m.Feelers(Frond), m => m.Snakelet(Frond), 0.62);

    public static Fright Scarab { get; } = new(
        m => m.Scaled(0.6).Beetle(Turquoise, Glare), m => m.At((0, 0.25, -0.1), scale: 0.9).Wings(Lapis), m => m.Beetlet(Turquoise), 0.46);

    public static Fright Boulder { get; } = new(m => m.Boulder(0.25), m => m.Arms(Stone), m => m.Boulder(0.12), 0.52);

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
