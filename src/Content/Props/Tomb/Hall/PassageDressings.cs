/*
 * Builds the tomb's own frights, auras and riddles from small drawing functions, which the prop
 * lists then attach to their sketches. The properties are made once and shared by the props that
 * name them, so their functions should draw only from their arguments and fixed colours. Most
 * shapes come from the hall's masonry helpers, while the sand heap and censer are drawn here.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.HallMasonry;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The frights, glows and locks that only the tomb has: its sleepers, snakes and beetles, its sand and incense, its eyes and names.</summary>
internal static class PassageDressings
{
    private static readonly Color Asp = 0x4F9A6A;
    /// <summary>
    /// Must stay above CursedSand: static initialisers run in textual order, and that one reads
    /// this colour at once rather than inside a function.
    /// </summary>
    private static readonly Color GoldDust = 0xFFC86A;

    public static Fright Mummy { get; } = new(m => m.Mummy(), m => m.At((0, 0.18, 0)).Arms(Linen), m => m.Scaled(0.55).Mummy(), 0.6);

    /// <summary>
    /// One large cobra, a smaller mirrored pair leaning at its sides, and a scarab as the small
    /// piece.
    /// </summary>
    public static Fright Asps { get; } = new(
        m => m.Scaled(1.1).Cobra(Asp),
        m => m.Mirrored.At((0.16, 0, -0.04), roll: -16, scale: 0.7).Cobra(Asp),
        m => m.Scaled(0.9).Scarab(),
        0.72);

    public static Fright Beetle { get; } = new(
        m => m.At((0, 0.28, 0), pitch: -70, scale: 1.7).Scarab(),
        m => m.At((0, 0.32, -0.02), scale: 1.1).Wings(TombGold),
        m => m.Scarab(),
        0.56);

    /// <summary>Sand that shines like gold dust, running over the edge into little heaps.</summary>
    public static Aura CursedSand { get; } = new(GoldDust, (m, reach) => m.Slime(reach, GoldDust), m => m.SandHeap());

    public static Aura Incense { get; } = Aura.Growing(Violet, m => m.Censer());

    /// <summary>
    /// Face layers lie 0.006 apart in depth, from 0.056 to 0.068, so that none flickers through
    /// another. The moving ring lies in front of them at 0.08, and its single pointer shows how far
    /// it is turned.
    /// </summary>
    public static Riddle EyeDial { get; } = new(
        m => m.Drum(default, 0.27, 0.1, TombGold).Dot((0, 0, 0.056), 0.22, Lapis).Glow
            .Shape((0, 0, 0.062), Spirit, (-0.17, 0), (0, -0.08), (0.17, 0), (0, 0.09)).Dot((0, 0, 0.068), 0.05, Kohl, sides: 6),
        m => m.Glow.Ring((0, 0, 0.08), 0.2, 0.03, Aqua, sides: 8).Box((0, 0.22, 0.08), (0.05, 0.09, 0.04), Glare),
        Motion.Twiddle);

    /// <summary>
    /// The piece moves by 0.15, -0.15 and 0, the same spacing as the three pale slots, so it halts
    /// over a slot. Change the row and the offsets together.
    /// </summary>
    public static Riddle Cartouche { get; } = new(
        m => m.Extrude(default, 0.1, TombGold, Polygons.Symmetric((0, -0.3), (0.16, -0.28), (0.22, -0.16), (0.22, 0.16), (0.16, 0.28), (0, 0.3)))
            .Panel((0, 0, 0.056), 0.32, 0.48, Kohl).Row(3, (0, 0.15, 0)).Panel((0, 0, 0.062), 0.2, 0.1, PaleStone),
        m => m.Glow.Box((0, 0, 0.08), (0.22, 0.12, 0.04), Aqua).Panel((0, 0, 0.102), 0.06, 0.08, Kohl),
        Motion.Looping(1.4, c => c.Move(Motion.Piece, (0, 0.15, 0), (0, -0.15, 0), (0, 0, 0))));

    /// <summary>A small heap of shining sand.</summary>
    public static MeshBuilder SandHeap(this MeshBuilder m)
    {
        // The glow belongs to this chain only. Returning the builder itself keeps it off whatever
        // a caller draws next.
        m.Glow.Cone(default, 0.2, 0.12, GoldDust.Shade(0.85f), sides: 7).Cone((0.14, 0, 0.1), 0.1, 0.07, GoldDust, sides: 5);
        return m;
    }

    /// <summary>A bowl of burning incense whose smoke glows.</summary>
    public static MeshBuilder Censer(this MeshBuilder m)
    {
        // The smoke starts at 0.12, just below the bowl's rim at 0.13, so its open foot is hidden
        // inside.
        m.Cone(default, 0.06, 0.05, TombGold.Shade(0.8f), top: 0.04, sides: 5).Cone((0, 0.05, 0), 0.06, 0.08, TombGold, top: 0.13, sides: 6)
            .Glow.Lathe((0, 0.12, 0), Violet, [(0.1, 0), (0.05, 0.14), (0.08, 0.26), (0, 0.38)], sides: 5);
        return m;
    }
}
