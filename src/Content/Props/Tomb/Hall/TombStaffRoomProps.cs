/*
 * Draws the furniture of the dressing room and the cleaners' store, and lists it for use as props.
 * The make-up table and washing machine go through DressingRoom, which takes their drawing
 * methods; the others are set up here as plain sketches. Broom and Bandage are drawn about their
 * own origins, apart from the bodies they belong to, because they are handed over as separate
 * parts. Level adds ornaments and also sets counts and spacing, so it must be at least 1, and at
 * most 4 for the costume rail.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The dressing room, where staff are wrapped and painted, and the cleaners' store that borrows from it.</summary>
internal static class TombStaffRoomProps
{
    /// <summary>
    /// The broom's origin at (0.42, 0.3, 0) puts its foot inside the clay bucket that SandCart
    /// draws at x = 0.4.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        DressingRoom.MakeUpTable(HZT_2, Vanity, TombGold),
        new PropSketch(DSWP_2, (1.6, 1.7, 0.6), SweepingShelf),
        new PropSketch(QJC_2, (1.4, 1.3, 0.8), SandCart).StaffPost().Moves((0.42, 0.3, 0), Motion.Swing, Broom),
        new PropSketch(YJ_2, (1.8, 1.8, 0.7), CostumeRail),
        DressingRoom.WashingMachine(XYJ_2, WashingMachine, Bandage),
        new PropSketch(CY_2, (2, 1, 0.7), StoneBench),
    ];

    public static void Vanity(MeshBuilder m, Finish f)
    {
        m.At((0, 0, 0.45)).Stool(Lapis, f.Trim);
        // The returned builder keeps the shift to z = -0.35, so the mirror, lamps and ornaments
        // drawn through it later move with the table.
        MeshBuilder table = m.At((0, 0, -0.35)).Table((1.6, 0.85, 0.7), f.Paint(DarkWood), PaleStone)
            .Rod((0, 0.85, -0.2), (0, 1.2, -0.2), 0.04, f.Trim).Drum((0, 1.5, -0.2), 0.42, 0.06, f.Trim, sides: 12)
            .Dot((0, 1.5, -0.165), 0.36, 0xF7E2A0, sides: 12).Jar((-0.55, 0.85, 0.1), Lapis, 0.22).Jar((-0.36, 0.85, 0.15), Turquoise, 0.16);
        // There are Level + 1 lamps with Level gaps, so each column spans 0.7 whatever the level:
        // two lamps 0.7 apart at level 1, five lamps 0.175 apart at level 4. Level 0 would make
        // the gap infinite.
        table.Glow.Mirrored.Row(1 + f.Level, (0, 0.7 / f.Level, 0)).Ball((0.56, 1.48, -0.2), 0.06, Flame, sides: 4);
        table.When(f.Level >= 2).Cylinder((0.3, 0.85, 0.12), 0.1, 0.05, Ochre, sides: 6).Rod((0.5, 0.9, 0.15), (0.62, 0.9, 0.05), 0.012, Kohl);
        table.When(f.Level >= 3).At((0.6, 0.85, 0.08), scale: 0.6).Mummy();
        table.When(f.Level >= 4).KingsFace((0, 2.1, -0.22), 0.5);
    }

    public static void SweepingShelf(MeshBuilder m, Finish f)
    {
        m.Shelves((1.6, 1.7, 0.6), 3, f.Paint(Wood)).Jar((-0.5, 1.16, 0.1), Clay, 0.3)
            .Row(1 + f.Level, (0.22, 0, 0)).At((0.2, 1.25, 0.1), roll: 90).Cylinder((0, -0.1, 0), 0.09, 0.2, Linen, sides: 6);
        // The sand lies at 0.34, a little under the rim at 0.06 + 0.32 = 0.38, and is narrower
        // than the basket there.
        m.Lathe((-0.42, 0.06, 0.08), Clay, [(0.18, 0), (0.22, 0.32), (0.19, 0.32)], sides: 7).Disc((-0.42, 0.34, 0.08), 0.2, 0xE8C888, sides: 7)
            .Block((0.3, 0.06, 0.08), (0.56, 0.3, 0.4), Wood).Amphora((0, 0.6, 0.1), Turquoise);
        m.When(f.Level >= 2).Rod((0.86, 0.3, 0.3), (0.84, 1.8, 0.1), 0.03, Wood).Cone((0.86, 0, 0.3), 0.17, 0.45, 0xE0B458, top: 0.04);
        m.When(f.Level >= 3).GlyphBand((0, 1.72, 0.27), 1.2, Lapis);
        m.When(f.Level >= 4).At((0.45, 1.7, 0), scale: 1.2).Scarab();
    }

    public static void SandCart(MeshBuilder m, Finish f)
    {
        m.Mirrored.At((0.55, 0.2, 0.36), yaw: 90).Drum(default, 0.2, 0.06, DarkWood, sides: 8).Dot((0, 0, 0.035), 0.07, f.Trim, sides: 5);
        m.Block((0, 0.16, 0), (1.4, 0.1, 0.7), Wood).Block((-0.3, 0.26, 0), (0.72, 0.66, 0.62), f.Paint(Sandstone), round: 0.04)
            .Block((-0.3, 0.74, 0), (0.76, 0.08, 0.66), Lapis)
            .Pipe(0.035, f.Trim, (-0.66, 0.9, -0.26), (-0.74, 1.2, -0.26), (-0.74, 1.2, 0.26), (-0.66, 0.9, 0.26))
            .Lathe((0.4, 0.26, 0), Clay, [(0.22, 0), (0.28, 0.4), (0.25, 0.4)], sides: 8).Disc((0.4, 0.6, 0), 0.26, 0xE8C888, sides: 8)
            .Amphora((-0.3, 0.82, -0.1), Turquoise);
        // The cabinet is 0.62 deep, so its front is at 0.31; Proud lifts the ankh off that face.
        m.When(f.Level >= 2).Ankh((-0.3, 0.5, 0.31 + Proud), 0.5, Ochre);
        m.When(f.Level >= 3).Row(2, (0.2, 0, 0)).At((-0.3, 0.9, 0.15), roll: 90).Cylinder((0, -0.08, 0), 0.07, 0.16, Linen, sides: 5);
        m.When(f.Level >= 4).Rod((-0.6, 0.9, -0.3), (-0.6, 1.5, -0.3), 0.025, Gold).Glow.Dome((-0.6, 1.5, -0.3), (0.12, 0.2, 0.12), Ember);
    }

    /// <summary>
    /// Drawn from its foot at the origin, which is the point that Moves places in the cart.
    /// </summary>
    public static void Broom(MeshBuilder m, Finish f) =>
        m.Rod(default, (0, 1.1, -0.1), 0.03, Wood).Cone((0, 1.0, -0.1), 0.16, 0.3, 0xE0B458, top: 0.04).Eyes((0, 1.12, -0.1), 0.12, Ink, Ink);

    public static void CostumeRail(MeshBuilder m, Finish f)
    {
        m.Pipe(0.04, f.Trim, (-0.85, 0, 0), (-0.85, 1.7, 0), (0.85, 1.7, 0), (0.85, 0, 0)).Mirrored.Block((0.85, 0, 0), (0.1, 0.1, 0.7), Kohl);
        // The loop below reads up to index Level, so these five colours serve levels up to 4; a
        // higher level needs more entries.
        Color[] costumes = [Linen, White, Lapis, Linen, Ochre];
        for (int i = 0; i <= f.Level; i++)
        {
            // The robes spread evenly from -0.55 to 0.55: at level 2 they hang at -0.55, 0 and
            // 0.55. 1.1 * i comes first, which keeps the division from being a whole-number one.
            // Level 0 would give 0 / 0 and no valid place. The hook reaches 1.72, just over the
            // rail at 1.7.
            MeshBuilder robe = m.At((1.1 * i / f.Level - 0.55, 1.58, 0), yaw: -35).Rod(default, (0, 0.14, 0), 0.015, Ink)
                .Extrude(default, 0.08, costumes[i], Polygons.Symmetric((0, 0), (0.2, -0.04), (0.38, -0.36), (0.19, -0.32), (0.28, -1.05), (0, -0.95)));
            // Drawn through robe, so the collar takes on its place and turn; z = 0.045 clears the
            // cloth, whose half thickness is 0.04.
            robe.Panel((0, -0.1, 0.045), 0.36, 0.1, i % 2 == 0 ? Linen.Shade(0.8f) : TombGold);
        }

        m.When(f.Level >= 3).KingsFace((0.85, 1.86, 0), 0.45);
    }

    public static void WashingMachine(MeshBuilder m, Finish f)
    {
        m.Block(default, (1, 1.2, 0.9), f.Paint(PaleStone), round: 0.07).Drum((0, 0.52, 0.45), 0.36, 0.06, f.Trim).Dot((0, 0.52, 0.49), 0.28, Lapis)
            .Panel((0, 1.02, 0.46), 0.82, 0.16, Kohl).Buttons((0, 1.02, 0.46), 1 + f.Level);
        m.When(f.Level >= 2).Row(2, (0.22, 0, 0)).At((-0.2, 1.3, -0.1), roll: 90).Cylinder((0, -0.1, 0), 0.1, 0.2, Linen, sides: 6);
        m.When(f.Level >= 3).Jar((0.3, 1.2, 0.1), Clay, 0.3);
        m.When(f.Level >= 4).At((0.25, 1.2, -0.2), scale: 0.8).Mummy();
    }

    /// <summary>
    /// Two strips cross at 60 degrees, and the knot lies 0.01 in front of them so that it covers
    /// the crossing.
    /// </summary>
    public static void Bandage(MeshBuilder m, Finish f) =>
        m.Fan(2, 60).Panel((0, 0, 0.02), 0.46, 0.08, Linen).Dot((0, 0, 0.03), 0.08, Ochre, sides: 6);

    public static void StoneBench(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Sandstone);
        m.Mirrored.Block((0.8, 0, 0), (0.22, 0.4, 0.56), stone.Shade(0.85f)).Block((0.8, 0.4, -0.27), (0.18, 0.5, 0.1), TombGold);
        m.Block((0, 0.36, 0), (2, 0.1, 0.62), stone).Block((0, 0.4, -0.3), (2, 0.5, 0.1), stone)
            .Block((0, 0.82, -0.3), (2.04, 0.06, 0.14), Lapis);
        // The cushion lies on the slab, whose top is 0.36 + 0.1 = 0.46. Its own top at 0.54 is
        // where the level 4 ghost sits.
        m.When(f.Level >= 2).Block((0, 0.46, 0.04), (1.8, 0.08, 0.5), f.Paint(Ochre), round: 0.03);
        m.When(f.Level >= 3).GlyphBand((0, 0.65, -0.25 + Proud), 1.5, Lapis);
        m.When(f.Level >= 4).At((-0.5, 0.54, 0.02)).Ghost();
    }
}
