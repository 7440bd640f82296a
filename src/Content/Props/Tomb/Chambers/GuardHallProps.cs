/*
 * Lists and draws the props of the guard hall. Most are still pieces with anchors for dressings,
 * but the sealing stone is a scarer post in two parts: a fixed doorway and a slab that the Drop
 * motion moves. The slab's size, its resting point and the length of the drop must agree with the
 * doorway's opening. Extras on the doorway depend on the finish's level, while the slab looks the
 * same at all levels.
 */
using HauntedPark.Content.Maps;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombDressings;
using static HauntedPark.Content.Props.Tomb.TombPalette;
using static HauntedPark.Content.Props.Tomb.TombWares;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The hall of the tomb's guards, and its traps.</summary>
internal static class GuardHallProps
{
    /// <summary>The slab crashes down over the doorway, rests there a moment, and is hauled up again.</summary>
    private static readonly Motion Drop = Motion.Looping(2.6, c => c.MoveAt(
        Motion.Piece, (0, default), (0.3, (0, -0.62, 0)), (0.7, (0, -0.62, 0)), (1, default)));

    /// <summary>
    /// The slab hangs with its foot at 0.7, and Drop lowers it by 0.62, so it stops 0.08 above the
    /// floor. It stays down from 0.3 to 0.7 of the loop.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(XRZ_2, (0.8, 1.7, 0.8), Cactus).Top((0, 1.62, 0), 0.3, 0.1).Dressed(Blooms),
        new PropSketch(GMLS_2, (1.6, 1.6, 1), LogTrap).Top((0, 0.3, 0.3), 1.4, 0.2).Lair((0, 0.3, 0.25)).Dressed(Boulder),
        new PropSketch(CPDQZ_FW_2, (1, 2.3, 0.6), TatteredFlag).Top((0, 0.3, 0.1), 0.8, 0.18).Front((0, 0.62, 0.06)).Lair((0, 0.3, 0.14))
            .Dressed(Aura.Cobwebs, Fright.Bat, Riddle.Levers),
        new PropSketch(DP_FW_2, (1.2, 1.7, 0.6), ShieldStand).Top((0, 0.3, 0.2), 1.1, 0.1).Front((0, 0.92, 0.16)).Lair((0, 0.3, 0.18))
            .Dressed(Aura.Embers, Mummy, SunDial),
        new PropSketch(AJYSD_FW_2, (0.8, 1.6, 0.8), AlabasterLamp).Top((0, 1.5, 0), 0.4, 0.2).Front((0, 0.5, 0.31)).Lair((0, 1.5, 0))
            .Lights(Flame).Dressed(Lotus, Cobra, Riddle.Valve),
        new PropSketch(DLS_2, (2.2, 2.5, 0.9), SealingStone).ScarerPost().Lights(Glare).Moves((0, 0.7, 0.05), Drop, Slab),
    ];

    public static void Cactus(MeshBuilder m, Finish f)
    {
        m.Cone(default, 0.28, 0.45, f.Paint(Lapis), top: 0.36, sides: 8).Cylinder((0, 0.36, 0), 0.37, 0.09, f.Gilt(), sides: 8)
            .Disc((0, 0.44, 0), 0.33, 0x5A3A26, sides: 8).Rod((0, 0.4, 0), (0, 1.55, 0), 0.13, Frond, sides: 7)
            .Dome((0, 1.55, 0), (0.13, 0.08, 0.13), Frond, sides: 7);
        // Both arms begin at x 0.1, inside the trunk's radius of 0.13, so their cut ends are
        // hidden. Each dome repeats its pipe's last point and radius to cap it.
        m.Pipe(0.08, Frond, (0.1, 0.85, 0), (0.34, 0.9, 0), (0.34, 1.25, 0)).Dome((0.34, 1.25, 0), (0.08, 0.05, 0.08), Frond, sides: 5);
        m.Pipe(0.07, Frond, (-0.1, 1.0, 0), (-0.3, 1.05, 0.04), (-0.3, 1.32, 0.04)).Dome((-0.3, 1.32, 0.04), (0.07, 0.05, 0.07), Frond, sides: 5);
        // Four sides with four spines each give sixteen, at heights 0.64, 0.88, 1.12 and 1.36.
        // They sit at 0.132, just outside the trunk.
        m.Around(4).Row(4, (0, 0.24, 0)).Panel((0, 1.0, 0.132), 0.02, 0.05, Cream);
    }

    public static void LogTrap(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Cedar);
        m.Block(default, (1.6, 0.3, 1), f.Paint(Sandstone).Shade(0.85f), round: 0.03);
        m.Mirrored.Pipe(0.06, wood, (0.72, 0.3, -0.4), (0.72, 1.4, -0.4)).Rod((0.72, 0.3, 0.1), (0.72, 1.3, -0.35), 0.05, wood, sides: 5);
        m.Rod((-0.8, 1.4, -0.4), (0.8, 1.4, -0.4), 0.07, wood, sides: 6);
        // The two rows make a two-by-two bundle, and the spacing of 0.17 is twice the radius, so
        // the logs touch. The roll must follow the rows: it lays each log on its side without
        // turning the stack. Starting at -0.62 centres a length of 1.24.
        m.At((0, 1.0, -0.4)).Row(2, (0, 0, 0.17)).Row(2, (0, 0.17, 0)).Turned(roll: 90).Cylinder((0, -0.62, 0), 0.085, 1.24, wood.Shade(0.9f), sides: 6);
        m.Mirrored.Rod((0.4, 1.4, -0.3), (0.4, 0.83, -0.3), 0.015, Cream, sides: 3);
        m.Mirrored.Ball((0.55, 0.44, 0.28), 0.15, Stone, sides: 5);
        m.Glow.Row(3, (0.2, 0, 0)).Dot((0, 0.16, 0.505), 0.04, Glare, sides: 4);
    }

    public static void TatteredFlag(MeshBuilder m, Finish f)
    {
        m.Block(default, (0.8, 0.3, 0.5), f.Paint(Sandstone), round: 0.03).Rod((0, 0.3, 0), (0, 2.25, 0), 0.035, Cedar, sides: 6)
            .Rod((-0.05, 2.1, 0), (0.48, 2.1, 0), 0.025, Cedar, sides: 4).Cone((0, 2.25, 0), 0.05, 0.12, f.Gilt(), sides: 4);
        // The cloth is a flat shape without thickness, so it is drawn for both sides to be seen
        // from behind as well.
        m.BothSides.Shape((0.02, 2.08, 0), f.Paint(Ochre),
            (0, 0), (0.46, 0), (0.46, -0.82), (0.38, -0.7), (0.32, -0.9), (0.22, -0.68), (0.12, -0.86), (0.04, -0.6), (0, -0.7));
        // WatchingEye takes a colour and returns a drawing action, which is then called with the
        // placed builder.
        Carvings.WatchingEye(Turquoise)(m.At((0.25, 1.8, 0), scale: 0.45));
        m.BothSides.Dot((0.16, 1.45, Proud), 0.05, Ink, sides: 5).Dot((0.36, 1.56, Proud), 0.03, Ink, sides: 4);
    }

    public static void ShieldStand(MeshBuilder m, Finish f)
    {
        m.Block(default, (1.1, 0.3, 0.5), f.Paint(Sandstone), round: 0.03);
        m.Mirrored.At((0, 0.3, -0.15), roll: 24).Rod(default, (0, 1.4, 0), 0.025, Cedar, sides: 4).Cone((0, 1.4, 0), 0.05, 0.18, Chrome, sides: 3);
        // The shield is layered: gilt reaches z 0.06, the smaller cream hide 0.07, and the spots
        // 0.072. The hide's narrower outline is what leaves a gold rim showing.
        m.Extrude((0, 0.92, 0.02), 0.08, f.Gilt(), (-0.32, -0.56), (0.32, -0.56), (0.34, 0.3), (0.2, 0.54), (0, 0.62), (-0.2, 0.54), (-0.34, 0.3));
        m.Extrude((0, 0.92, 0.05), 0.04, Cream, (-0.27, -0.5), (0.27, -0.5), (0.28, 0.28), (0.17, 0.48), (0, 0.55), (-0.17, 0.48), (-0.28, 0.28));
        m.Dot((-0.12, 1.2, 0.072), 0.09, DarkWood, sides: 6).Dot((0.1, 0.7, 0.072), 0.12, DarkWood, sides: 6).Dot((0.14, 1.3, 0.072), 0.06, DarkWood, sides: 5);
        m.Block((0, 0.3, 0.0), (0.5, 0.12, 0.2), Cedar);
    }

    public static void AlabasterLamp(MeshBuilder m, Finish f)
    {
        // The parts stack without gaps: 0.16, then 0.96, then 1.06, where the neck begins. The
        // neck ends at 1.22, and the lamp starts at 1.2 to overlap it.
        m.Block(default, (0.62, 0.16, 0.62), f.Paint(Sandstone).Shade(0.85f)).Block((0, 0.16, 0), (0.42, 0.8, 0.42), f.Paint(Sandstone))
            .Block((0, 0.96, 0), (0.56, 0.1, 0.56), f.Gilt()).Lathe((0, 1.06, 0), PaleStone, [(0.1, 0), (0.06, 0.12), (0.06, 0.16)], sides: 6);
        m.At((0, 1.2, 0)).LotusLamp(1.0);
    }

    public static void SealingStone(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Sandstone);
        // The jambs' inner faces are at x 0.74, an opening of 1.48. The slab is 1.5 wide, so it
        // reaches 0.01 into each jamb and no light shows at its sides.
        m.Mirrored.Block((0.92, 0, 0), (0.36, 2.2, 0.8), stone, round: 0.03).Block((0.92, 0, 0), (0.44, 0.16, 0.88), stone.Shade(0.8f));
        m.Block((0, 2.2, 0), (2.2, 0.3, 0.9), stone, round: 0.03).Block((0, 2.3, 0), (2.24, 0.07, 0.94), Lapis).Tile((0, 0.01, 0.05), 1.48, 0.4, Ink);
        m.Panel((0, 1.2, -0.1), 1.5, 2.0, Ink);
        m.When(f.Level >= 2).Mirrored.At((0.92, 1.5, 0.4)).Glow.Ball((0, 0, 0.12), 0.08, Ember, sides: 5).Cone((0, 0.03, 0.12), 0.07, 0.2, Flame, sides: 4);
        // The level test is made on the builder, so the carving is called whatever the level and
        // draws only from level 3. The row puts scarabs at x -0.5, 0 and 0.5, just ahead of the
        // lintel's face at 0.45.
        Carvings.Scarab(m.When(f.Level >= 3).Row(3, (0.5, 0, 0)).At((0, 2.35, 0.455), scale: 0.4));
        m.When(f.Level >= 4).Mirrored.At((0.92, 0, 0.44)).CanopicJar(default, PaleStone, JackalHead);
    }

    /// <summary>The slab, which hangs over the doorway that it seals.</summary>
    public static void Slab(MeshBuilder m, Finish f)
    {
        // The origin is at the middle of the slab's foot, so the height given in the sketch is
        // that of its lower edge.
        m.Block(default, (1.5, 1.4, 0.3), f.Paint(PaleStone), round: 0.04).Glyphs((0, 1.1, 0.15), 1.3, 4);
        Carvings.WatchingEye(Glare)(m.At((0, 0.6, 0.16), scale: 1.2));
    }
}
