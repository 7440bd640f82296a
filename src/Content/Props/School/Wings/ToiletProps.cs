/*
 * Supplies the toilets' props as sketches, whose draw methods build each one from parts placed in
 * units from the foot of the prop. Three of them share the Water colour, which is used as it
 * stands and not passed through the finish's Paint. The fountain alone reads the level, and its
 * turning jets are a separate part that the sketch places on the pillar.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School.Wings;

/// <summary>The toilets, the school's most haunted place, as every pupil knows.</summary>
internal static class ToiletProps
{
    private static readonly Color Water = 0x7FC8E0;

    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(GYMT_FW_3, (0.9, 1.3, 1.2), SchoolToilet).Top((0, 1.15, -0.3), 0.7, 0.15).Front((0, 0.84, -0.12)).Lair((0, 0.45, 0.18))
            .Dressed(Aura.Cobwebs, Fright.Hand, Riddle.Levers),
        new PropSketch(DSXSC_FW_3, (2.4, 1.9, 0.7), WashTrough).Top((0, 0.92, 0.05), 2, 0.28).Front((0, 0.6, 0.32)).Lair((-0.4, 0.88, 0.02))
            .Dressed(Aura.Slime, Fright.Ghost, Riddle.Valve),
        new PropSketch(XBC_FW_3, (1.2, 1.6, 0.6), Urinals).Top((0, 1.5, -0.2), 1, 0.11).Front((0, 1.4, -0.08)).Lair((0.35, 0.55, 0.1))
            .DressingScale(0.9).Dressed(Aura.Frost, Fright.Eye, Riddle.Tiles),
        new PropSketch(SDSZ_3, (1.6, 1.9, 1.6), GargoyleFountain).ScarerPost().Moves((0, 0.85, 0), Motion.Revolve, Spouts),
    ];

    public static void SchoolToilet(MeshBuilder m, Finish f)
    {
        m.At((0, 0, 0.15)).Toilet(f.Paint(White), Oak, Water);
        // The bulb hangs on the end of the pull: its centre at 0.72 is less than its radius of
        // 0.04 below the rod's end at 0.75.
        m.Rod((0.3, 1.1, -0.3), (0.3, 0.75, -0.22), 0.012, f.Trim, sides: 3).Ball((0.3, 0.72, -0.22), 0.04, Ink, sides: 4);
        m.Rod((-0.41, 0, -0.05), (-0.41, 0.72, -0.05), 0.025, f.Trim, sides: 4).At((-0.41, 0.78, -0.05), yaw: 90).Drum(default, 0.09, 0.08, White, sides: 8);
    }

    public static void WashTrough(MeshBuilder m, Finish f)
    {
        Color china = f.Paint(White);
        m.Mirrored.Block((0.85, 0, -0.02), (0.3, 0.62, 0.5), Tiling.Shade(0.9f));
        // The trough's top is at 0.62 + 0.3 = 0.92. The water lies one Proud above it, and the
        // taps and the Top anchor use the same height.
        m.Block((0, 0.62, 0), (2.4, 0.3, 0.62), china, round: 0.05).Tile((0, 0.92 + Proud, 0.02), 2.2, 0.44, Water);
        // Tap and Frame hand back the pen they were given, so the whole chain stays in the row and
        // each tap at -0.75, 0 and 0.75 gets its own mirror and gleam. The frames are centred on
        // the wall's front, -0.32 + 0.03 = -0.29.
        m.Block((0, 0.92, -0.32), (2.4, 0.98, 0.06), Tiling).Row(3, (0.75, 0, 0)).Tap((0, 0.92, -0.24), f.Trim)
            .Frame((0, 1.55, -0.29), 0.56, 0.56, f.Trim, 0xA9D9F2).Shape((0.05, 1.55, -0.26), White, (-0.15, -0.1), (-0.15, 0), (0.08, 0.2), (0.16, 0.2));
    }

    public static void Urinals(MeshBuilder m, Finish f)
    {
        Color china = f.Paint(White);
        // Three lines of tiling fall at heights 0.15, 0.55 and 0.95, one Proud in front of the
        // wall's face at -0.25 + 0.05 = -0.2.
        m.Block((0, 0, -0.25), (1.2, 1.3, 0.1), f.Paint(Teal).Shade(0.9f)).Row(3, (0, 0.4, 0)).Panel((0, 0.55, -0.2 + Proud), 1.2, 0.02, Tiling);
        m.Block((0, 1.3, -0.2), (1.1, 0.2, 0.2), china, round: 0.04);
        // Whatever this pen draws appears twice, at x = -0.35 and 0.35, the second being where the
        // Lair in All sits. The upper pipe runs from the cistern's foot at 1.3 to 0.95, just
        // inside the bowl's top at 0.97.
        MeshBuilder bowls = m.Row(2, (0.7, 0, 0));
        bowls.Block((0, 0.35, -0.04), (0.38, 0.62, 0.32), china, round: 0.12).Panel((0, 0.68, 0.12 + Proud), 0.24, 0.36, Slate)
            .Rod((0, 0.35, -0.1), (0, 0, -0.15), 0.03, f.Trim, sides: 4).Rod((0, 1.3, -0.15), (0, 0.95, -0.12), 0.025, f.Trim, sides: 4);
    }

    public static void GargoyleFountain(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Stone);
        // The profile climbs the outside, crosses the rim at 0.6 and returns down the inside to a
        // floor at 0.3. At the water's height of 0.5 the inner wall is 0.68 from the axis, so a
        // disc of 0.69 hides its edge in the stone and leaves no gap.
        m.Lathe(default, stone, [(0.68, 0), (0.74, 0.5), (0.78, 0.6), (0.7, 0.6), (0.64, 0.3), (0, 0.3)], sides: 12).Disc((0, 0.5, 0), 0.69, Water, sides: 12)
            .Cylinder((0, 0.3, 0), 0.15, 0.9, stone.Shade(0.9f), sides: 8);
        MeshBuilder head = m.At((0, 1.42, 0.02));
        head.Ball(default, 0.26, stone, sides: 8).Mirrored.Cone((0.16, 0.14, 0), 0.08, 0.2, stone, sides: 4)
            .Glow.Dot((0.09, 0.05, 0.24), 0.045, Aqua, sides: 5);
        head.At((0, -0.1, 0.2)).Dome(default, (0.13, 0.06, 0.08), Ink, sides: 6).Teeth((0, 0.05, 0.07), 4, 0.22, 0.05);
        m.When(f.Level >= 2).At((0.4, 0.5, 0.3), yaw: 30).Ball((0, 0.06, 0), (0.1, 0.07, 0.12), Yellow, sides: 5).Ball((0, 0.16, 0.06), 0.06, Yellow, sides: 5)
            .Cone((0, 0.15, 0.11), 0.03, 0.05, Orange, sides: 3);
        m.When(f.Level >= 3).Around(3).Disc((0.45, 0.5 + Proud, -0.2), 0.12, Leaf, sides: 6);
        // A distance of 0.74 is the middle of the rim, which runs from 0.7 to 0.78 at height 0.6.
        m.When(f.Level >= 4).Around(4).At((0.74, 0.6, 0)).Candle(0.22);
    }

    /// <summary>Jets of water that turn about the pillar.</summary>
    public static void Spouts(MeshBuilder m, Finish f) => m.Around(4).Glow.Rod((0, 0, 0.15), (0, -0.3, 0.5), 0.03, 0x9CE8FF, sides: 4);
}
