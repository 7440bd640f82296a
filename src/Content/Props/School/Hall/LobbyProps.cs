/*
 * Models the lobby: till, front desk, claw machine, cooler, doll, planter and lamp. All joins each
 * fixed builder to its uses, lights and plumes, and where something moves, to a second builder and
 * the point it is placed at. Those points repeat heights from the fixed meshes, so a change to one
 * calls for a change to the other. Extras follow f.Level, and whatever should move with a part is
 * drawn in that part's builder.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The school's front desk, and the fittings that add to its takings.</summary>
internal static class LobbyProps
{
    /// <summary>
    /// Goes to one corner, dips 0.2, rises and crosses to the opposite corner. The fingers reach
    /// about 0.2 from the shaft, so x 0.22 brings them to 0.42, inside the glass at 0.44; a wider
    /// path would push them through it.
    /// </summary>
    private static readonly Motion ClawHunt = Motion.Always(
        4, 2, c => c.Move(Motion.Piece, default, (0.22, 0, 0.14), (0.22, -0.2, 0.14), (0.22, 0, 0.14), (-0.2, 0, -0.12)));

    /// <summary>
    /// Moving parts start where their fixed ones end: the bell at 0.95 on the desk top, the doll's
    /// head at 0.9 where the collar ends (0.84 + 0.06), the sunflower at 0.5 on the planter's rim.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(SYJ_3, (1, 1.6, 0.8), Register),
        new PropSketch(SYT_3, (2.4, 1.1, 0.9), FrontDesk).Counter(PropActions.TakeMoney, PropActions.Pay)
            .Moves((-0.62, 0.95, 0.16), Motion.Bob, HandBell),
        new PropSketch(ZWJ_3, (1, 1.9, 0.9), ClawMachine).Moves((0, 1.5, 0), ClawHunt, Claw).Lights(Pink),
        new PropSketch(LSKD_3, (0.85, 2, 0.65), StandingCooler).Breathes((0, 1.45, 0.4), Plumes.Draught(Spirit)),
        new PropSketch(KBWO_3, (0.9, 1.3, 0.9), RagDoll).Moves((0, 0.9, 0.02), Motion.Scan, DollHead),
        new PropSketch(LSZW_3, (0.9, 1.7, 0.9), Planter).Moves((0, 0.5, 0), Motion.Swing, Sunflower),
        new PropSketch(DD_3, (0.7, 2, 0.7), ReadingLamp).Lights(Flame),
    ];

    public static void Register(MeshBuilder m, Finish f)
    {
        Color brass = f.Paint(Brass);
        m.Counter((1, 0.75, 0.8), f.Paint(Oak), Oak.Shade(1.1f)).Drawers((0, 0.36, 0.34), 1, 2, (0.84, 0.28), Oak, f.Trim)
            .Block((0, 0.75, 0.05), (0.7, 0.3, 0.6), brass).Panel((0, 0.88, 0.35 + Proud), 0.56, 0.14, DarkWood)
            .Block((0, 1.05, -0.14), (0.7, 0.34, 0.3), brass, round: 0.04).Box((0, 1.49, -0.14), (0.44, 0.2, 0.1), Ink)
            .Pipe(0.03, f.Trim, (0.35, 1.15, -0.1), (0.48, 1.15, -0.1), (0.48, 1.32, 0.06));
        // The keys are laid out in the sloping panel's own frame, so they tilt with it. Two rows
        // of four make 8, set just above its face at half its 0.1 depth.
        m.At((0, 1.06, 0.14), pitch: -35).Box(default, (0.66, 0.3, 0.1), brass.Shade(0.85f)).Row(4, (0.15, 0, 0)).Row(2, (0, 0.13, 0))
            .Dot((0, 0, 0.05 + Proud), 0.05, Cream, sides: 6);
        // The display box is 0.1 deep round z -0.14, which puts its front at -0.09; the digits at
        // -0.088 clear it by 0.002.
        m.Glow.Row(3, (0.13, 0, 0)).Panel((0, 1.49, -0.088), 0.1, 0.13, Flame);
        m.When(f.Level >= 2).Apple((0.3, 1.39, -0.14));
        m.When(f.Level >= 3).Pennants((-0.5, 0.72, 0.41), (0.5, 0.72, 0.41), 5);
        m.When(f.Level >= 4).At((-0.16, 1.39, -0.14)).MortarBoard();
    }

    public static void FrontDesk(MeshBuilder m, Finish f)
    {
        m.Counter((2.4, 0.95, 0.9), f.Paint(SchoolGreen), Oak).SlateBoard((0.2, 0.5, 0.39), 1.4, 0.6, Oak)
            .Mirrored.Panel((1.02, 0.5, 0.39 + Proud), 0.12, 0.7, f.Trim);
        // The top of the dark block is 0.95 + 0.12 = 1.07, and the brass tiles lie one Proud step
        // above it.
        m.Block((0.62, 0.95, -0.12), (0.6, 0.12, 0.42), Ink).Row(3, (0.18, 0, 0)).Tile((0.62, 1.07 + Proud, -0.12), 0.14, 0.3, Brass);
        m.Books((-0.1, 0.95, -0.15), 2).Paper((0.2, 0.95, 0.18), 12);
        m.Crest((-0.78, 0.5, 0.39), 0.42);
        m.When(f.Level >= 2).Lathe((-0.95, 0.95, -0.15), Red, [(0.08, 0), (0.08, 0.16)], sides: 6)
            .Pencil((-0.97, 1.05, -0.15), (-0.93, 1.3, -0.12), Yellow).Pencil((-0.92, 1.05, -0.17), (-1, 1.27, -0.2), Blue);
        // The counter is 0.9 deep, so its top ends at z 0.45 and the pennants hang just clear of
        // it at 0.46.
        m.When(f.Level >= 3).Pennants((-1.15, 0.9, 0.46), (1.15, 0.9, 0.46), 9);
        m.When(f.Level >= 4).At((1, 0.95, 0.22), scale: 0.8).Ghost().At((0, 0.62, 0)).MortarBoard();
    }

    /// <summary>A brass hand bell, rung to call the next customer.</summary>
    public static void HandBell(MeshBuilder m, Finish f) => m
        .Lathe(default, Gold, [(0.13, 0), (0.1, 0.04), (0.07, 0.14), (0.03, 0.17)], sides: 8).Rod((0, 0.16, 0), (0, 0.32, 0), 0.03, DarkWood, sides: 5);

    public static void ClawMachine(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(Navy);
        m.Block(default, (1, 0.9, 0.9), paint, round: 0.05).Panel((0.25, 0.4, 0.45 + Proud), 0.3, 0.36, Ink)
            .Block((0, 0.82, 0.32), (0.96, 0.12, 0.3), paint.Shade(0.8f)).Rod((-0.2, 0.94, 0.34), (-0.2, 1.06, 0.36), 0.02, Ink)
            .Ball((-0.2, 1.08, 0.36), 0.05, Red, sides: 5).Glow.Dot((0.15, 0.9, 0.47), 0.05, Ooze);
        m.Corners.Block((0.46, 0.9, 0.41), (0.08, 0.9, 0.08), f.Trim);
        m.Box((0, 1.78, 0), (0.86, 0.04, 0.06), Ink).Block((0, 1.8, 0), (1, 0.1, 0.9), paint).Glow.Panel((0, 1.85, 0.45 + Proud), 0.86, 0.07, Pink);
        // The heap grows with the level, from 4 prizes at level 1 to 10 at level 4.
        for (int i = 0; i < 2 + 2 * f.Level; i++)
        {
            // Remainders spread the prizes over four columns and three depths, while the
            // whole-number division i / 4 lifts each set of four by one layer. Prize 5 lands at x
            // -0.1, y 1.11, z 0.2. With a fractional division the layers would become a slope.
            m.Ball((i % 4 * 0.2 - 0.3, 0.98 + i / 4 * 0.13, i % 3 * 0.2 - 0.2), 0.09, Trinkets.Motley(i), sides: 5);
        }

        // Fills the gap between the cabinet top at 0.9 and the canopy at 1.8, its edges sunk into
        // the corner posts.
        m.Glass.Block((0, 0.9, 0), (0.88, 0.9, 0.8), Pane);
        m.When(f.Level >= 3).At((0.28, 1.9, 0), scale: 0.55).Ghost();
        m.When(f.Level >= 4).At((-0.25, 1.9, 0.05), scale: 0.8).Crown();
    }

    /// <summary>
    /// The shaft is 0.3 long, so from its place at 1.5 it reaches the canopy's underside at 1.8
    /// when at rest. One bent finger is described and repeated three times round the shaft.
    /// </summary>
    public static void Claw(MeshBuilder m, Finish f) =>
        m.Rod(default, (0, 0.3, 0), 0.03, Ink, sides: 5).Cylinder((0, -0.08, 0), 0.1, 0.12, Red, sides: 6)
            .Around(3).Pipe(0.03, Gold, (0, -0.06, 0.08), (0, -0.14, 0.17), (0, -0.24, 0.1));

    public static void StandingCooler(MeshBuilder m, Finish f)
    {
        m.Block(default, (0.85, 2, 0.65), f.Paint(Chalk), round: 0.08).Box((0, 1.45, 0.3), (0.66, 0.7, 0.06), SchoolGreen)
            .Vents((0, 1.45, 0.33), 0.56, 6).Screen((0, 0.92, 0.3), 0.32, 0.18, Aqua).Vents((0, 0.3, 0.325), 0.5, 4)
            .Mirrored.Block((0.41, 0.06, 0), (0.04, 1.88, 0.5), Oak);
        // Row comes before At, so the streamers are spaced along the upright front and each then
        // tilts on its own. A streamer 0.3 long centred at -0.15 has its upper end on the pivot,
        // at the vent.
        m.When(f.Level >= 2).Row(3, (0.18, 0, 0)).At((0, 1.2, 0.35), pitch: -50).Panel((0, -0.15, 0), 0.06, 0.3, Yellow);
        m.When(f.Level >= 3).Row(3, (0.24, 0, 0)).At((0, 1.97, 0), scale: 0.7).Crystal(0x9CD8FF);
        m.When(f.Level >= 4).At((0.22, 0.05, 0.5), scale: 0.7).Ghost();
    }

    public static void RagDoll(MeshBuilder m, Finish f)
    {
        m.At((0, 0, -0.05)).SchoolChair(f.Paint(Oak), f.Trim);
        // Arms and legs follow Mirrored and are given for one side only. The shin starts at (0.09,
        // 0.54, 0.3), exactly where the thigh ends, so the knee stays closed only if both are
        // changed.
        m.Cone((0, 0.5, 0), 0.2, 0.36, f.Paint(Navy), top: 0.1, sides: 6).Cylinder((0, 0.84, 0), 0.12, 0.06, White, sides: 6)
            .Mirrored.Rod((0.1, 0.82, 0), (0.22, 0.6, 0.12), 0.04, Cream, sides: 4)
            .Rod((0.08, 0.54, 0.05), (0.09, 0.54, 0.3), 0.05, Cream, sides: 4).Rod((0.09, 0.54, 0.3), (0.09, 0.18, 0.32), 0.045, White, sides: 4)
            .Block((0.09, 0.12, 0.35), (0.1, 0.06, 0.15), Ink);
        m.When(f.Level >= 2).Apple((0.3, 0, 0.3));
        m.When(f.Level >= 3).At((-0.33, 0, 0.12), yaw: 20).Block(default, (0.26, 0.26, 0.12), DarkWood, round: 0.03)
            .Box((0, 0.2, 0.065), (0.26, 0.1, 0.02), Wood).Pipe(0.015, Ink, (-0.08, 0.26, 0), (0, 0.34, 0), (0.08, 0.26, 0));
        m.When(f.Level >= 4).At((0, 0.95, -0.3), scale: 0.8).Wings(Plum);
    }

    /// <summary>Its head, which turns to watch whoever passes.</summary>
    public static void DollHead(MeshBuilder m, Finish f)
    {
        // The features must lie outside the ball. At x 0.06 a ball of radius 0.16 reaches z 0.148,
        // so the eyes at 0.155 show in full.
        m.Ball((0, 0.17, 0), 0.16, Cream, sides: 7).Dome((0, 0.19, -0.01), (0.17, 0.14, 0.17), Orange, sides: 7)
            .Mirrored.Ball((0.18, 0.13, 0), (0.05, 0.1, 0.05), Orange, sides: 4).Dot((0.06, 0.17, 0.155), 0.035, Ink, sides: 5);
        m.Panel((0, 0.09, 0.157), 0.1, 0.015, Red);
        m.When(f.Level >= 2).Mirrored.Extrude((0, 0.34, 0), 0.05, Red, (0, 0), (0.1, 0.05), (0.1, -0.05));
        // Bow and crown are drawn here so that they turn with the head; the wings belong to
        // RagDoll and stay still.
        m.When(f.Level >= 4).At((0, 0.33, 0), scale: 0.9).Crown();
    }

    public static void Planter(MeshBuilder m, Finish f)
    {
        m.Block(default, (0.6, 0.5, 0.6), f.Level >= 3 ? f.Trim : Oak, round: 0.03).Tile((0, 0.5 + Proud, 0), 0.52, 0.52, DarkWood)
            .Crest((0, 0.26, 0.3), 0.26);
        // One leaf more for each level, 4 at level 1 and 7 at level 4. Around precedes At, so each
        // leaf leans in its own direction.
        m.Around(3 + f.Level).At((0, 0.5, 0.06), pitch: 35).Ball((0, 0.3, 0), (0.13, 0.34, 0.04), Leaf, sides: 4);
        m.When(f.Level >= 2).Pencil((0.2, 0.5, 0.18), (0.26, 0.86, 0.2), Yellow);
    }

    /// <summary>A sunflower with a face, nodding on its stalk.</summary>
    public static void Sunflower(MeshBuilder m, Finish f)
    {
        m.Pipe(0.03, Leaf, default, (0.05, 0.5, 0), (0, 0.9, 0.04)).Shape((0.04, 0.45, 0), Leaf, (0, 0), (0.2, 0.1), (0.08, 0.14));
        // Face, eyes and crown all hang on this frame and keep together if the head is tilted
        // differently.
        MeshBuilder head = m.At((0, 0.96, 0.06), pitch: -15);
        head.Dot(default, 0.2, Yellow, sides: 10).Dot((0, 0, Proud), 0.11, DarkWood, sides: 8);
        head.Glow.Mirrored.Dot((0.04, 0.02, 2 * Proud), 0.025, f.Level >= 3 ? Glare : Flame, sides: 4);
        head.When(f.Level >= 4).At((0, 0.18, 0)).Crown();
    }

    public static void ReadingLamp(MeshBuilder m, Finish f)
    {
        // The shade ends at 1.46 + 0.32 = 1.78, the height at which the level 4 cap rests.
        m.Stand(1.5, f.Trim).Cone((0, 1.46, 0), 0.34, 0.32, f.Paint(SchoolGreen), top: 0.12, sides: 8).Glow.Ball((0, 1.48, 0), 0.13, Flame, sides: 5);
        m.When(f.Level >= 2).Books((0.02, 0.15, 0.05), 2).Rod((0.2, 1.5, 0.1), (0.2, 1.25, 0.1), 0.008, Gold).Ball((0.2, 1.24, 0.1), 0.025, Gold);
        m.When(f.Level >= 3).At((0, 1.62, 0.22), pitch: -44).Crest(default, 0.18);
        m.When(f.Level >= 4).At((0, 1.78, 0)).MortarBoard();
    }
}
