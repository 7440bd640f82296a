/*
 * Lists and draws the corridor's one prop, a coiled cobra on a plinth, dressed with flowers, a
 * cobra fright and a glyph tablet.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombDressings;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The corridor back from the pharaoh's rooms, which borrows most of its props from them.</summary>
internal static class CorridorProps
{
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(SDS_FW_2, (0.9, 1.8, 0.8), SnakeStatue).Top((0, 0.5, 0.32), 0.8, 0.06).Front((0, 0.27, 0.36)).Lair((0, 0.5, 0.28))
            .Dressed(Blooms, Cobra, GlyphTablet),
    ];

    public static void SnakeStatue(MeshBuilder m, Finish f)
    {
        m.Plinth((0.8, 0.5, 0.7), f.Paint(PaleStone), Turquoise).Glyphs((0, 0.38, 0.35), 0.7, 0);
        // The cobra starts at 0.5, the plinth's height, and sits back so the front ledge stays
        // free.
        m.At((0, 0.5, -0.1), scale: 1.2).CoiledCobra(f.Paint(Frond), f.Gilt());
    }
}
