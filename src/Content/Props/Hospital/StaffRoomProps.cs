/*
 * Describes the props of two rooms, some built directly and two through helpers of DressingRoom,
 * which are given the drawing methods. The level adds ornaments step by step and also sets how
 * many bulbs, bottles, rolls or costumes are drawn. Two of those counts are used as divisors to
 * space the items, so these meshes need a level of at least 1.
 */
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The dressing room and the cleaners' store.</summary>
internal static class StaffRoomProps
{
    public static IEnumerable<PropSketch> All =>
    [
        DressingRoom.MakeUpTable(HZT, DressingTable, Pink),
        new PropSketch(DWSP, (1.6, 1.7, 0.6), SupplyShelf),
        new PropSketch(QJC, (1.4, 1.3, 0.8), CleaningCart).StaffPost().Moves((0.42, 0.3, 0), Motion.Swing, Mop),
        new PropSketch(YJ, (1.8, 1.8, 0.7), CostumeRail),
        DressingRoom.WashingMachine(XYJ, WashingMachine, Laundry),
        new PropSketch(CY, (2, 1, 0.7), Bench),
    ];

    public static void DressingTable(MeshBuilder m, Finish f)
    {
        m.At((0, 0, 0.45)).Stool(Red, f.Trim);
        MeshBuilder table = m.At((0, 0, -0.35)).Table((1.6, 0.85, 0.7), f.Paint(Pink), White)
            .Block((0, 0.85, -0.28), (1.1, 1.05, 0.1), f.Trim).Panel((0, 1.38, -0.23 + Proud), 0.8, 0.84, 0xA9D9F2)
            .Shape((0, 1.4, -0.21), White, (-0.25, -0.1), (-0.25, 0.04), (0.05, 0.32), (0.19, 0.32)).Bottles((-0.5, 0.85, 0.12), 2, 0.2, 3);
        // There is one bulb more than there are gaps, so each column stays 0.8 high while it fills
        // up: two bulbs 0.8 apart at level 1, five bulbs 0.2 apart at level 4.
        table.Glow.Mirrored.Row(1 + f.Level, (0, 0.8 / f.Level, 0)).Box((0.48, 1.4, -0.2), (0.1, 0.1, 0.08), Flame);
        table.When(f.Level >= 2).Cylinder((0.1, 0.85, 0.12), 0.12, 0.06, Purple);
        table.When(f.Level >= 3).At((0.58, 0.85, 0.08), scale: 0.75).Ghoul();
        table.When(f.Level >= 4).Glow.Extrude((0, 2.05, -0.28), 0.06, Gold, Polygons.Star(5, 0.26, 0.12));
    }

    public static void SupplyShelf(MeshBuilder m, Finish f)
    {
        m.Shelves((1.6, 1.7, 0.6), 3, f.Paint(Steel)).Bottles((0, 1.16, 0.16), 2 + f.Level, 0.23, 1)
            .Cone((-0.42, 0.06, 0.1), 0.16, 0.32, Red, top: 0.21).Block((0.3, 0.06, 0.08), (0.56, 0.34, 0.4), Wood)
            .Row(1 + f.Level, (0.27, 0, 0)).Cylinder((0, 0.61, 0.16), 0.12, 0.24, White, sides: 6);
        m.When(f.Level >= 2).Block((-0.4, 1.7, 0), (0.5, 0.3, 0.4), Yellow).Cross((-0.4, 1.85, 0.2), 0.2, Blue);
        m.When(f.Level >= 3).Rod((0.86, 0.3, 0.3), (0.84, 1.8, 0.1), 0.03, Wood).Cone((0.86, 0, 0.3), 0.17, 0.45, Yellow, top: 0.04);
        m.When(f.Level >= 4).At((0.35, 1.7, 0)).Spiderling();
    }

    public static void CleaningCart(MeshBuilder m, Finish f)
    {
        // The bottles stop at three, so level 4 adds none; they stand at 0.96, the top of the blue
        // box, which starts at 0.24 and is 0.72 high.
        m.Castors(1.1, 0.6).Block((0, 0.14, 0), (1.4, 0.1, 0.76), Slate).Block((-0.3, 0.24, 0), (0.72, 0.72, 0.66), f.Paint(Blue), round: 0.06)
            .Pipe(0.035, f.Trim, (-0.66, 0.9, -0.26), (-0.74, 1.2, -0.26), (-0.74, 1.2, 0.26), (-0.66, 0.9, 0.26))
            .Lathe((0.4, 0.24, 0), Yellow, [(0.22, 0), (0.29, 0.42), (0.25, 0.42)]).Disc((0.4, 0.62, 0), 0.27, Aqua)
            .Bottles((-0.3, 0.96, -0.1), Math.Min(3, f.Level), 0.2, 2);
        m.When(f.Level >= 2).Box((-0.3, 0.76, 0.33), (0.34, 0.42, 0.06), Pink);
        m.When(f.Level >= 3).Ball((0.3, 0.68, 0.14), 0.11, White).Ball((0.5, 0.66, 0.12), 0.08, White);
        m.When(f.Level >= 4).Rod((-0.6, 0.9, -0.3), (-0.6, 1.5, -0.3), 0.025, Gold).Glow.Dome((-0.6, 1.5, -0.3), (0.12, 0.2, 0.12), Ember);
    }

    /// <summary>
    /// The handle's lower end is the origin, which All places inside the bucket, so the mop swings
    /// from there with its head at the top.
    /// </summary>
    public static void Mop(MeshBuilder m, Finish f) =>
        m.Rod(default, (0, 1.1, -0.1), 0.03, Wood).Cone((0, 1, -0.1), 0.2, 0.32, Cream, top: 0.08).Eyes((0, 1.14, -0.1), 0.15, Ink, Ink);

    public static void CostumeRail(MeshBuilder m, Finish f)
    {
        m.Pipe(0.04, f.Trim, (-0.85, 0, 0), (-0.85, 1.7, 0), (0.85, 1.7, 0), (0.85, 0, 0)).Mirrored.Block((0.85, 0, 0), (0.1, 0.1, 0.7), Slate);
        Color[] costumes = [White, Red, Zombie, Purple, Orange];
        // Hangs one costume more than the level, in the order of the list. The five colours are
        // just enough for level 4; a higher level would read past the end.
        for (int i = 0; i <= f.Level; i++)
        {
            // Spreads the costumes evenly from -0.55 to 0.55: at level 2 they hang at -0.55, 0 and
            // 0.55. Multiplying by 1.1 first keeps the division from being a whole-number one. The
            // outline gives one half of the costume, from the neck down to the hem on the middle
            // line.
            m.At((1.1 * i / f.Level - 0.55, 1.58, 0), yaw: -35).Rod(default, (0, 0.14, 0), 0.015, Ink).Extrude(default, 0.08, costumes[i], Polygons.Symmetric(
                (0, 0), (0.2, -0.04), (0.38, -0.36), (0.19, -0.32), (0.28, -1.05), (0, -0.95))).Mirrored.Dot((0.07, -0.24, 0.05), 0.04, Ink);
        }

        m.When(f.Level >= 3).Cone((0.85, 1.7, 0), 0.3, 0.05, Plum, top: 0.16).Cone((0.85, 1.74, 0), 0.17, 0.45, Plum);
    }

    public static void WashingMachine(MeshBuilder m, Finish f)
    {
        m.Block(default, (1, 1.2, 0.9), f.Paint(White), round: 0.07).Drum((0, 0.52, 0.45), 0.36, 0.06, f.Trim).Dot((0, 0.52, 0.49), 0.28, Blue)
            .Panel((0, 1.02, 0.46), 0.82, 0.16, Slate).Buttons((0, 1.02, 0.46), 1 + f.Level);
        m.When(f.Level >= 2).Block((-0.28, 1.2, -0.1), (0.28, 0.36, 0.2), Orange).Dot((-0.28, 1.4, Proud), 0.09, White);
        m.When(f.Level >= 3).Cone((0.18, 1.2, 0.05), 0.22, 0.22, Wood, top: 0.28);
        // The ghost looks out of the basket that level 3 adds, whose rim is at 1.42, so its
        // threshold must not fall below that one.
        m.When(f.Level >= 4).At((0.18, 1.36, 0.05), scale: 0.8).Ghost();
    }

    /// <summary>
    /// Drawn around its origin, as the part handed to the washing machine's helper beside the body.
    /// </summary>
    public static void Laundry(MeshBuilder m, Finish f) => m.SkullSign(default, 0.36, White, Ink);

    public static void Bench(MeshBuilder m, Finish f)
    {
        m.Mirrored.Block((0.8, 0, 0), (0.1, 0.42, 0.6), f.Trim).Block((0.8, 0.4, -0.3), (0.1, 0.58, 0.08), f.Trim);
        m.Row(3, (0, 0, 0.21)).Block((0, 0.42, 0.03), (2, 0.08, 0.18), Wood);
        m.Row(2, (0, 0.22, 0)).Box((0, 0.8, -0.24), (2, 0.17, 0.06), Wood);
        // The cushion's top comes to 0.6, the height at which the cup of level 3 and the ghost of
        // level 4 are set down.
        m.When(f.Level >= 2).Block((0, 0.5, 0.04), (1.8, 0.1, 0.52), f.Paint(Red), round: 0.05);
        m.When(f.Level >= 3).Ball((0.55, 0.74, 0.05), (0.32, 0.17, 0.18), Blue).Cup((0.05, 0.6, 0.1), DarkWood);
        m.When(f.Level >= 4).At((-0.5, 0.6, 0.02)).Ghost();
    }
}
