/*
 * Supplies the trophy room's props as sketches, to be drawn later with a builder and a finish. The
 * honour board swaps one of its frames when the finish is a scare, and the display stand and its
 * champion gain pieces with the level. The champion is drawn from its own foot, and the sketch
 * sets it on the stand's top and turns it there. SmallCup serves both the case and the stand.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School.Wings;

/// <summary>The trophy room, where old winners are honoured, and some of them have stayed.</summary>
internal static class TrophyRoomProps
{
    private static readonly Color Maroon = 0x8E2447;

    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(ZS_FW_3, (1.6, 2, 0.5), HonourBoard).Top((0, 2, -0.05), 1.5, 0.1).Front((0, 0.56, 0.02)).Lair((0.38, 1.38, 0.06))
            .DressingScale(0.85).Dressed(Aura.GhostFire, Fright.Ghost, Riddle.Runes),
        new PropSketch(JB_FW_3, (1.4, 2, 0.7), TrophyCase).Top((-0.38, 1.02, 0.05), 0.5, 0.27).Front((0, 0.5, 0.31)).Lair((0.25, 1.76, 0))
            .Dressed(Aura.Candles, Fright.Tentacle, Riddle.Dial),
        new PropSketch(SPJ_3, (1.5, 2.1, 1.5), DisplayStand).ScarerPost().Moves((0, 1.3, 0), Motion.Revolve, Champion),
    ];

    public static void HonourBoard(MeshBuilder m, Finish f)
    {
        m.Mirrored.Block((0.7, 0, 0), (0.14, 0.1, 0.5), Oak.Shade(0.7f));
        // The board's front lies at z = 0, from -0.05 + 0.05, so what follows is offset from zero:
        // flat panels by Proud, and frames 0.05 deep by 0.025 to set their backs against the
        // board.
        m.Block((0, 0.1, -0.05), (1.6, 1.8, 0.1), f.Paint(Maroon)).Block((0, 1.9, -0.05), (1.7, 0.1, 0.2), Oak);
        m.Panel((0, 0.56, Proud), 1.2, 0.44, f.Trim).Row(3, (0, 0.1, 0)).Panel((0, 0.56, 2 * Proud), 0.9, 0.03, Ink);
        // The lower pair falls at x = -0.38 and 0.38. The upper two are drawn one by one at the
        // same places, because the right one depends on the finish.
        m.Row(2, (0.76, 0, 0)).Certificate((0, 1.18, 0.025), Oak);
        m.Certificate((-0.38, 1.6, 0.025), Oak);

        // In the fright's kind this frame has swung open on whoever lives behind it.
        if (f.IsScare)
        {
            m.Ajar((0.38, 1.6, 0.01), 0.5, 0.38, Oak);
        }
        else
        {
            m.Certificate((0.38, 1.6, 0.025), Oak);
        }
    }

    public static void TrophyCase(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(DarkWood);
        m.Block(default, (1.4, 0.1, 0.6), wood).Block((0, 0, -0.27), (1.4, 1, 0.06), wood.Shade(0.7f)).Mirrored.Block((0.67, 0, 0), (0.06, 1, 0.6), wood);
        // The top of the case is at 0.94 + 0.08 = 1.02, the height that the trophy and the Top
        // anchor stand on.
        m.Block((0, 0.94, 0), (1.46, 0.08, 0.64), wood).Block((0, 0.5, 0), (1.3, 0.04, 0.5), wood);
        m.Row(3, (0.4, 0, 0)).SmallCup((0, 0.1, 0), f.Trim);
        // The back wall's front is at -0.27 + 0.03 = -0.24, so the medals hang one Proud before
        // it.
        m.Row(3, (0.4, 0, 0)).Medal((0, 0.82, -0.24 + Proud), Trinkets.Motley(3), Gold);
        // Centred at 0.5, the pane runs from 0.07 to 0.93 and stops just short of the top's
        // underside at 0.94.
        m.Glass.Box((0, 0.5, 0.29), (1.3, 0.86, 0.02), Pane);
        m.Trophy((0.25, 1.02, 0), Gold, 1.8).Panel((0.25, 1.1, 0.11 + 2 * Proud), 0.14, 0.07, Ink);
    }

    public static void DisplayStand(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Maroon);
        // Points that share a radius make a wall and points that share a height make a tread. The
        // treads at 0.3, 0.8 and 1.3 carry the cups, the balls and candles, and the champion.
        m.Lathe(default, wood, [(0.72, 0), (0.72, 0.3), (0.5, 0.3), (0.5, 0.8), (0.3, 0.8), (0.3, 1.3), (0, 1.3)], sides: 8)
            .Ring((0, 0.3, 0), 0.72, 0.04, f.Trim, sides: 8);
        m.Around(4).SmallCup((0, 0.3, 0.58), f.Trim);
        m.Around(4).Ball((0, 0.9, 0.38), 0.09, Trinkets.Motley(2), sides: 6);
        // An eight-sided tier of radius 0.72 has flats at 0.72 x cos 22.5° = 0.665 from the axis,
        // so 0.675 holds the medals just clear of them.
        m.When(f.Level >= 2).Around(4).At((0, 0.15, 0.675), scale: 1.4).Medal(default, Red, Gold);
        // Equal x and z put the candles on the diagonals, between the balls, and about 0.4 from
        // the axis, on the tread between 0.3 and 0.5.
        m.When(f.Level >= 3).Around(4).At((0.28, 0.8, 0.28)).Candle(0.2);
        m.When(f.Level >= 4).Around(6).Glow.Dot((0, 1.1, 0.301), 0.04, Flame, sides: 4);
    }

    /// <summary>The school's champion in gold, who turns to look at every visitor.</summary>
    public static void Champion(MeshBuilder m, Finish f)
    {
        Color metal = f.Trim;
        m.Cylinder(default, 0.16, 0.06, Ink, sides: 8).Lathe((0, 0.06, 0), metal, [(0.1, 0), (0.13, 0.3), (0.08, 0.42), (0, 0.44)], sides: 6)
            .Ball((0, 0.52, 0), 0.1, metal, sides: 6).Eyes((0, 0.52, 0), 0.1, Glare, Ink)
            .Rod((0.08, 0.36, 0), (0.2, 0.66, 0), 0.03, metal, sides: 4).Glow.Shape((0.2, 0.72, 0), Flame, Polygons.Star(5, 0.1, 0.045));
        // The crown's foot at 0.6 is a little below the top of the head, 0.52 + 0.1 = 0.62, so it
        // sits down on it.
        m.When(f.Level >= 4).At((0, 0.6, 0), scale: 0.6).Crown();
    }

    /// <summary>A plain little cup with no handles.</summary>
    private static MeshBuilder SmallCup(this MeshBuilder m, Xyz foot, Color metal) =>
        m.Lathe(foot, metal, [(0.07, 0), (0.03, 0.08), (0.1, 0.22), (0.08, 0.22)], sides: 5);
}
