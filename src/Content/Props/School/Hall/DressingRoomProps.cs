/*
 * Models four pieces of dressing-room furniture in code. All ties each key to a builder method,
 * passed as a delegate that takes a MeshBuilder and a Finish. Inside a builder, At, Mirrored, Row
 * and When shape only the chain they stand in, so each new group of parts starts again from m. The
 * f.Level >= n tests add up: a prop at level 4 also keeps what it gained at levels 2 and 3.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The dressing room, where the staff become the school's ghosts.</summary>
internal static class DressingRoomProps
{
    /// <summary>
    /// Builds a fresh list on each read. The second argument of the third entry is this class's own
    /// WashingMachine, handed to the DressingRoom method of the same name.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        DressingRoom.MakeUpTable(HZT_3, MirrorDesk, Pink),
        new PropSketch(YJ_3, (1.8, 1.8, 0.7), UniformRail),
        DressingRoom.WashingMachine(XYJ_3, WashingMachine, Sock),
        new PropSketch(CY_3, (2, 1, 0.7), PegBench),
    ];

    public static void MirrorDesk(MeshBuilder m, Finish f)
    {
        m.At((0, 0, 0.45), yaw: 180).SchoolChair(f.Paint(Red), f.Trim);
        MeshBuilder desk = m.At((0, 0, -0.35));
        desk.Table((1.6, 0.8, 0.7), f.Paint(Oak), f.Trim).Block((0, 0.8, -0.28), (1.1, 1.05, 0.08), DarkWood)
            .Panel((0, 1.32, -0.24 + Proud), 0.9, 0.86, 0xA9D9F2).Shape((0, 1.34, -0.23), White, (-0.3, -0.1), (-0.3, 0.04), (0.05, 0.36), (0.19, 0.36));
        // The bulbs share a fixed height of 0.9, whatever their number: n bulbs leave n - 1 gaps.
        // Level 1 gives 3 bulbs 0.45 apart, level 4 gives 6 bulbs 0.18 apart.
        desk.Glow.Mirrored.Row(2 + f.Level, (0, 0.9 / (1 + f.Level), 0)).Ball((0.5, 1.33, -0.22), 0.05, Flame, sides: 4);
        desk.Bottles((-0.55, 0.8, 0.1), 2, 0.18, 2).Block((0.45, 0.8, 0.1), (0.3, 0.04, 0.2), Ink);
        desk.When(f.Level >= 2).Row(3, (0.08, 0, 0)).Disc((0.45, 0.85, 0.1), 0.03, Red, sides: 5);
        desk.When(f.Level >= 3).At((0.05, 0.8, 0.05), scale: 0.5).Pumpkin();
        desk.When(f.Level >= 4).At((0.4, 1.85, -0.28), roll: -12).MortarBoard();
    }

    public static void UniformRail(MeshBuilder m, Finish f)
    {
        m.Pipe(0.04, f.Trim, (-0.85, 0, 0), (-0.85, 1.7, 0), (0.85, 1.7, 0), (0.85, 0, 0)).Mirrored.Block((0.85, 0, 0), (0.1, 0.1, 0.7), DarkWood);
        Color[] coats = [Navy, White, Orange, SchoolGreen, Ink];
        // Hangs Level + 1 coats evenly from x -0.55 to 0.55, so level 4 sets five of them 0.275
        // apart. Level must stay between 1 and 4: it is the divisor of the spacing, and coats
        // holds five colours.
        for (int i = 0; i <= f.Level; i++)
        {
            MeshBuilder coat = m.At((1.1 * i / f.Level - 0.55, 1.58, 0), yaw: -35);
            coat.Rod(default, (0, 0.14, 0), 0.015, Ink).Extrude(default, 0.08, coats[i], Polygons.Symmetric(
                (0, 0), (0.2, -0.04), (0.34, -0.5), (0.22, -0.5), (0.24, -0.9), (0, -0.9)));
            // The coat is 0.08 deep, so collar and tie at z 0.042 lie just in front of its face at
            // 0.04. Coat 1 is white and takes a dark collar to show up.
            coat.Shape((0, -0.02, 0.042), i == 1 ? Ink : White, (-0.07, 0), (0.07, 0), (0, -0.16)).Panel((0, -0.3, 0.042), 0.04, 0.26, Red);
        }

        m.When(f.Level >= 3).At((0.85, 1.7, 0)).MortarBoard();
        m.When(f.Level >= 4).At((-0.85, 1.7, 0), scale: 0.7).Bat();
    }

    public static void WashingMachine(MeshBuilder m, Finish f)
    {
        m.Block(default, (1, 1.2, 0.9), f.Paint(Cream), round: 0.07).Drum((0, 0.52, 0.45), 0.36, 0.06, f.Trim).Dot((0, 0.52, 0.49), 0.28, Navy)
            .Panel((0, 1.04, 0.46), 0.82, 0.16, SchoolGreen).Gauge((0.28, 1.04, 0.44), 0.07, f.Trim).Buttons((-0.14, 1.04, 0.46), 1 + f.Level, 0.1);
        m.When(f.Level >= 2).Lathe((-0.2, 1.2, -0.05), Wood, [(0.2, 0), (0.25, 0.22), (0.27, 0.22)], sides: 7).Ball((-0.2, 1.36, -0.05), (0.2, 0.1, 0.2), Navy, sides: 5);
        m.When(f.Level >= 3).Block((0.28, 1.2, 0.1), (0.22, 0.26, 0.16), Yellow).Dot((0.28, 1.33, 0.18 + Proud), 0.06, Red, sides: 5);
        m.When(f.Level >= 4).At((-0.2, 1.4, -0.05), scale: 0.7).Ghost();
    }

    /// <summary>A striped school sock, tumbling behind the porthole.</summary>
    public static void Sock(MeshBuilder m, Finish f) => m
        .Pipe(0.06, White, (-0.12, 0.12, 0.02), (0.04, 0.06, 0.02), (0.06, -0.12, 0.02), (0.16, -0.16, 0.02))
        .Rod((-0.1, 0.11, 0.02), (-0.04, 0.09, 0.02), 0.065, Red, sides: 5);

    public static void PegBench(MeshBuilder m, Finish f)
    {
        m.Block((0, 0, -0.3), (2, 1, 0.08), f.Paint(SchoolGreen)).Row(5, (0.4, 0, 0)).Rod((0, 0.85, -0.26), (0, 0.9, -0.12), 0.025, f.Trim, sides: 4);
        m.Mirrored.Block((0.8, 0, 0.04), (0.1, 0.42, 0.5), Navy);
        // The seat runs from y 0.42 to 0.49, the height at which the level 2 and level 4 extras
        // rest, and its front edge is at 0.04 + 0.28 = 0.32.
        m.Block((0, 0.42, 0.04), (2, 0.07, 0.56), Oak).Panel((0, 0.455, 0.32 + Proud), 1.9, 0.02, Red);
        m.When(f.Level >= 2).At((-0.4, 0.49, 0.05), roll: 4).Block(default, (0.5, 0.05, 0.36), Teal);
        m.When(f.Level >= 3).Mirrored.Block((0.3, 0, 0.5), (0.14, 0.08, 0.28), White).Block((0.3, 0.08, 0.44), (0.12, 0.08, 0.14), White);
        m.When(f.Level >= 4).At((0.5, 0.49, 0.05)).Ghost();
    }
}
