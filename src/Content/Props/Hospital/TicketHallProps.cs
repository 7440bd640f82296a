/*
 * Describes the cash desk and the fittings around it, from till to floor lamp. All gives each
 * sketch its id, size and shape method, and some also a piece that moves about a pivot, a light or
 * a draught. The shapes grow by level: a part under When(f.Level >= n) stays at the levels above
 * n, so later parts can stand on earlier ones. A still shape and its moving piece are drawn apart
 * and meet only at the pivot in All.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The cash desk, and the fittings that add to its takings.</summary>
internal static class TicketHallProps
{
    /// <summary>
    /// The note over the desk ignores its Finish, so it looks the same at all levels, while
    /// PlantHead and TeddyHead change with theirs.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(SYT, (2.4, 1.1, 0.9), CashDesk).Counter(PropActions.TakeMoney, PropActions.Pay)
            .Moves((-0.35, 1.08, 0.15), Motion.Bob, (m, _) => m.Turned(yaw: 20, roll: 12).Block(default, (0.26, 0.14, 0.02), Yellow)),
        new PropSketch(SYJ, (1, 1.6, 0.8), Till),
        new PropSketch(LSKT, (0.9, 2, 0.7), TowerCooler).Breathes((0, 1.6, 0.4), Plumes.Draught(Spirit)),
        new PropSketch(SNG, (1.8, 1.4, 0.6), Cubbies),
        new PropSketch(LSZW, (0.9, 1.6, 0.9), HungryPlant).Moves((0, 0.45, 0), Motion.Swing, PlantHead),
        new PropSketch(KBWO, (1, 1.5, 0.9), Teddy).Moves((0, 0.98, 0), Motion.Scan, TeddyHead),
        new PropSketch(DD, (0.7, 2, 0.7), FloorLamp).Lights(Flame),
    ];

    public static void CashDesk(MeshBuilder m, Finish f)
    {
        // The last pen is turned by 180 degrees to light the back of the screen too, so that it
        // shows from both sides of the desk.
        m.Counter((2.4, 0.95, 0.9), f.Paint(Purple), Cream).Block((0, 0.4, 0.39), (2, 0.12, 0.04), f.Trim)
            .Block((0.55, 0.95, 0), (0.5, 0.12, 0.42), Slate).Drum((-0.35, 1.02, -0.1), 0.12, 0.14, Red)
            .At((0.55, 1.26, 0), pitch: -15).Screen(default, 0.48, 0.36, Aqua).Turned(yaw: 180).Glow.Panel((0, 0, 0.05), 0.4, 0.28, Aqua);
        m.When(f.Level >= 2).At((-0.92, 0.95, 0.1), scale: 0.8).Pumpkin();
        // Five pennants 0.42 apart have their centres from -0.84 to 0.84. They hang at 0.4, just
        // clear of the body's front at 0.39, and their tips at 0.59 end above the trim, which
        // reaches 0.52.
        m.When(f.Level >= 3).Glow.Row(5, (0.42, 0, 0)).Shape((0, 0.83, 0.4), Flame, (-0.15, 0), (0.15, 0), (0, -0.24));
        m.When(f.Level >= 4).At((1, 0.95, 0.2), scale: 0.8).Ghost().At((0, 0.62, 0)).Crown();
    }

    public static void Till(MeshBuilder m, Finish f)
    {
        Color body = f.Paint(Red);
        m.Counter((1, 0.75, 0.8), DarkWood, Wood).Block((0, 0.75, 0.03), (0.8, 0.18, 0.68), body.Shade(0.8f))
            .Drawers((0, 0.84, 0.37), 1, 1, (0.74, 0.19), body, f.Trim).Block((0, 0.93, -0.16), (0.72, 0.42, 0.3), body, round: 0.05)
            .Screen((0, 1.46, -0.16), 0.5, 0.24, Ooze).Pipe(0.03, f.Trim, (0.36, 1.1, -0.1), (0.47, 1.1, -0.1), (0.47, 1.3, 0.1));
        // The two rows multiply to 12 keys on the sloping box. A key lies at half the box's
        // thickness, 0.06, plus Proud, so that it does not flicker against the surface.
        m.At((0, 1.04, 0.12), pitch: -50).Box(default, (0.7, 0.46, 0.12), body).Row(4, (0.15, 0, 0)).Row(3, (0, 0.13, 0))
            .Panel((0, 0, 0.06 + Proud), 0.1, 0.09, Cream);
        m.When(f.Level >= 2).SkullSign((0, 0.36, 0.34), 0.36, Cream, Ink);
        m.When(f.Level >= 3).At((-0.24, 1.35, -0.02)).Pipe(0.044, White, default, (-0.14, 0.08, 0.1), (-0.22, -0.3, 0.25), (-0.22, -0.7, 0.42));
        m.When(f.Level >= 4).At((0, 1.58, -0.16), scale: 1.5).Crown();
    }

    public static void TowerCooler(MeshBuilder m, Finish f)
    {
        // Vents adds 2 * Proud itself, so it is given the bare front, 0.325, and still comes out
        // before the steel panel, which is only one Proud ahead.
        m.Block(default, (0.85, 2, 0.65), f.Paint(White), round: 0.1).Panel((0, 1.6, 0.325 + Proud), 0.64, 0.5, Steel)
            .Vents((0, 1.6, 0.325), 0.58, 5).Vents((0, 0.4, 0.325), 0.5, 4).Screen((0, 1.1, 0.3), 0.36, 0.24, Aqua);
        m.When(f.Level >= 2).Row(3, (0.2, 0, 0)).At((0, 1.5, 0.34), pitch: -40).Panel((0, -0.17, 0), 0.07, 0.34, Red);
        m.When(f.Level >= 3).Row(3, (0.24, 0, 0)).At((0, 1.97, 0), scale: 0.7).Crystal(0x9CD8FF);
        m.When(f.Level >= 4).At((0.3, 0.05, 0.42)).Ball((0, 0.17, 0), 0.19, White).Ball((0, 0.44, 0), 0.14, White)
            .Eyes((0, 0.46, 0), 0.14, Ink, Ink).Rod((0, 0.42, 0.1), (0, 0.42, 0.28), 0.035, Orange, 0);
    }

    public static void Cubbies(MeshBuilder m, Finish f)
    {
        m.Block(default, (1.8, 1.4, 0.6), f.Paint(Wood), round: 0.04);
        for (int i = 0; i < 12; i++)
        {
            // Doors are coloured by column, so each level fills one more: 3 doors at level 1, all
            // 12 at level 4.
            Color door = i % 4 < f.Level ? Trinkets.Motley(i) : Cream;
            // Integer division gives the row and the remainder the column: door 6 is in column 2
            // of row 1, at x 0.21 and y 0.7. Drawers is called once for each door because one call
            // has a single colour.
            m.Drawers((i % 4 * 0.42 - 0.63, i / 4 * 0.42 + 0.28, 0.3), 1, 1, (0.42, 0.42), door, Ink);
        }

        m.When(f.Level >= 2).Block((0.5, 1.4, 0), (0.6, 0.2, 0.4), Teal, round: 0.05).Box((0.5, 1.5, 0.22), (0.2, 0.04, 0.05), Ink);
        m.When(f.Level >= 3).Cone((-0.5, 1.4, 0), 0.3, 0.05, Plum, top: 0.16).Cone((-0.5, 1.44, 0), 0.17, 0.48, Plum);
        // Sits on the teal case from level 2, whose top is at 1.4 + 0.2.
        m.When(f.Level >= 4).At((0.5, 1.6, 0), scale: 0.75).Bat();
    }

    public static void HungryPlant(MeshBuilder m, Finish f)
    {
        // Has 4 leaves at level 1 and 7 at level 4.
        m.Pot(f.Level >= 3 ? f.Trim : 0xD0703F).Around(3 + f.Level).At((0, 0.4, 0.08), pitch: 32).Ball((0, 0.34, 0), (0.13, 0.38, 0.04), Leaf, sides: 4);
        m.When(f.Level >= 3).Mirrored.Rod((0.1, 0.45, 0.1), (0.34, 0.95, 0.2), 0.025, Leaf).At((0.34, 0.92, 0.2), yaw: 30, scale: 0.4).Eyeball();
    }

    /// <summary>
    /// Only the jaws grow, from 0.7 of their size at level 1 to 1.15 at level 4; the stem keeps its
    /// length, so the head stays on its end.
    /// </summary>
    public static void PlantHead(MeshBuilder m, Finish f) =>
        m.Pipe(0.044, Leaf, default, (0.06, 0.4, -0.06), (0, 0.75, 0)).At((0, 0.7, 0.05), scale: 0.55 + 0.15 * f.Level).Jaws();

    public static void Teddy(MeshBuilder m, Finish f)
    {
        Color fur = f.Paint(Wood);
        m.Cylinder(default, 0.45, 0.2, Plum, sides: 8).Ball((0, 0.58, 0), (0.34, 0.42, 0.3), fur, sides: 8).Dot((0, 0.56, 0.3), 0.18, Cream)
            .Cross((0, 0.56, 0.3), 0.16, Red).Mirrored.Ball((0.22, 0.32, 0.26), (0.14, 0.13, 0.2), fur, sides: 5)
            .Rod((0.26, 0.8, 0), (0.44, 0.58, 0.18), 0.1, fur, sides: 5);
        m.When(f.Level >= 2).Mirrored.Extrude((0, 0.92, 0.24), 0.08, Red, (0, 0), (0.2, 0.1), (0.2, -0.1));
        m.When(f.Level >= 3).At((0, 0.8, -0.22), scale: 1.5).Wings(Plum);
    }

    /// <summary>
    /// Paints the fur from the same Wood as Teddy, so that head and body match at any level. The
    /// head reaches 0.06 below its pivot and so sinks into the body, leaving no gap as it turns.
    /// The crown belongs here, to turn with the head.
    /// </summary>
    public static void TeddyHead(MeshBuilder m, Finish f)
    {
        Color fur = f.Paint(Wood);
        m.Ball((0, 0.24, 0), (0.34, 0.3, 0.3), fur, sides: 8).Eyes((0, 0.27, 0), 0.3, Ink, Glare).Ball((0, 0.17, 0.26), 0.11, Cream, sides: 5)
            .Dot((0, 0.2, 0.365), 0.04, Ink).Mirrored.Ball((0.26, 0.5, 0), (0.12, 0.12, 0.07), fur, sides: 5);
        m.When(f.Level >= 4).At((0, 0.5, 0), scale: 1.2).Crown();
    }

    public static void FloorLamp(MeshBuilder m, Finish f)
    {
        m.Stand(1.55, f.Trim).Glow.Cone((0, 1.45, 0), 0.38, 0.5, f.Level >= 3 ? 0xFFB45E : 0xFFE7A8, top: 0.2, sides: 8);
        m.When(f.Level >= 2).Around(8).At((0, 1.45, 0.35)).Shape(default, Red, (-0.14, 0), (0.14, 0), (0, -0.16));
        // The shade narrows from 0.38 to 0.2 over a height of 0.5, a slope of about 20 degrees, so
        // a pitch of -19 lays the sign along it.
        m.When(f.Level >= 3).At((0, 1.68, 0.28), pitch: -19).SkullSign(default, 0.24, Plum, Flame);
        m.When(f.Level >= 4).At((0, 1.9, 0), scale: 0.7).Bat();
    }
}
