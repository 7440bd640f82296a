/*
 * Draws a queue barrier of obelisk posts with swags between them; EachPost and EachSpan repeat one
 * drawing along the line, and Level adds ornament.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The chain along which teams wait to go down into the tomb.</summary>
internal static class TombQueueProps
{
    public static IEnumerable<PropSketch> All => [new PropSketch(GLL_2, (7, 1.2, 0.4), ObeliskBarrier)];

    public static void ObeliskBarrier(MeshBuilder m, Finish f)
    {
        Color stone = f.Level == 1 ? Sandstone : PaleStone;
        // Kept in a variable because the swags and the later bunting must hang in the same spans.
        MeshBuilder spans = m.EachSpan();
        m.EachPost().Block(default, (0.36, 0.1, 0.36), stone.Shade(0.8f)).Obelisk((0, 0.1, 0), 0.9, 0.24, stone, f.Level >= 3 ? Gold : Turquoise);
        spans.Swag(0.82, 0.62, 0.035, Lapis);
        spans.When(f.Level >= 2).Bunting(0.6, 0.1, 0.22, TombGold);
        m.When(f.Level >= 3).Mirrored.At((QueueLine.Gap * 2, 0, 0), scale: 0.5).Cobra(Gold);
        // The wisps float at 1.1, just over the obelisks' tips at 0.1 + 0.9 = 1.
        m.When(f.Level >= 4).InnerPosts().At((0, 1.1, 0)).Wisp(Flame);
    }
}
