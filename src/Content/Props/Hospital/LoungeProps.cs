/*
 * Describes the props of one set of rooms as sketches, each pairing a size with a method that
 * draws the mesh, plus the actions, plumes, lights and moving parts that go with it. The drawing
 * methods hold no state: the builder receives the shapes and the Finish supplies paint, trim and
 * level. A level threshold adds to the lower ones, so a later ornament may rest on an earlier one.
 * Positions in All repeat coordinates used in the drawing methods, so a change to one usually
 * needs the same change in the other.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The bar, its seats and its washroom.</summary>
internal static class LoungeProps
{
    /// <summary>
    /// A seat is given as x, z and yaw, and has to agree with the mesh. The café table's seats at
    /// (-0.95, 0, 90) and (0.95, 0, 270) match a chair drawn at x 0.95 with yaw 270 and its mirror
    /// image; the cubicle's z of 0.15 is where its toilet stands.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(BGKT, (1.4, 1.7, 0.6), WallCooler).Breathes((0, 1.25, 0.35), Plumes.Draught(Spirit)),
        new PropSketch(BT, (3, 1.1, 0.9), Bar).Counter(PropActions.Serve, PropActions.Pay).Emits((1.05, 1.3, 0), Plumes.Bubbles(Ooze)),
        new PropSketch(JG, (2, 2, 0.6), DrinksCabinet),
        new PropSketch(ZDFMJ, (1.3, 2.1, 0.9), VendingMachine).UsedStanding(PropActions.Drink).Moves(Motion.Rattle).Lights(Spirit),
        new PropSketch(SZ, (1.8, 1.6, 0.7), Aquarium).Moves((0, 1.12, 0), Motion.Revolve, Fish)
            .Breathes((0, 1.1, 0), Plumes.Bubbles(Spirit)).Lights(Aqua),
        new PropSketch(GJY, (2, 1.1, 0.7), BarStools).Seats(PropActions.SitAndDrink, (-0.7, 0, 0), (0.7, 0, 0))
            .Emits((0, 1.1, 0), Plumes.Bubbles(Pink)),
        new PropSketch(MT, (1.4, 1.7, 1.3), Cubicle).Seats(PropActions.SitOnToilet, (0, 0.15, 0)).Moves(Motion.Throb),
        new PropSketch(XSC, (1.1, 1.8, 0.7), Washbasin).UsedStanding(PropActions.WashHands, PropActions.Stretch)
            .Emits((0, 1, 0.1), Plumes.Bubbles(Spirit)),
        new PropSketch(ZZ, (2.6, 1, 1.1), CafeTable).Seats(PropActions.SitAndEat, (-0.95, 0, 90), (0.95, 0, 270))
            .Emits((0, 0.95, 0), Plumes.Steam(White)),
    ];

    public static void WallCooler(MeshBuilder m, Finish f)
    {
        m.Block((0, 0, -0.24), (1.3, 1.7, 0.12), f.Paint(Teal)).Box((0, 1.4, 0.02), (1.4, 0.48, 0.44), White, round: 0.1)
            .Vents((0, 1.32, 0.24), 1.1, 2).Buttons((0.35, 1.49, 0.24), f.Level, 0.1)
            .Pipe(0.044, f.Trim, (-0.45, 1.2, -0.12), (-0.45, 0.3, -0.12), (-0.2, 0.2, 0)).Cone((-0.1, 0, 0.08), 0.15, 0.26, Steel, top: 0.2);
        m.When(f.Level >= 2).Row(4, (0.28, 0, 0)).At((0, 1.28, 0.26), pitch: -35).Panel((0, -0.17, 0), 0.07, 0.34, Pink);
        m.When(f.Level >= 3).Row(3, (0.4, 0, 0)).At((0, 1.18, 0), roll: 180, scale: 0.8).Crystal(0x9CD8FF);
        m.When(f.Level >= 4).At((0.3, 1.64, 0), scale: 0.7).Ghost();
    }

    public static void Bar(MeshBuilder m, Finish f)
    {
        // A counter's body is set back 0.06 from the edge of its top, so with a depth of 0.9 the
        // front lies at 0.45 - 0.06 = 0.39. Proud lifts the panels just clear of that face, which
        // would otherwise share their plane and flicker.
        m.Counter((3, 0.95, 0.9), f.Paint(DarkWood), Wood).Row(5, (0.55, 0, 0)).Panel((0, 0.46, 0.39 + Proud), 0.42, 0.56, f.Paint(Red));
        m.Rod((-1.4, 0.16, 0.46), (1.4, 0.16, 0.46), 0.035, f.Trim).Cup((0.3, 0.95, 0.2), Orange).Bottles((-1.05, 0.95, 0), 1 + f.Level, 0.18)
            .Lathe((1.05, 0.95, 0), Ink, [(0.15, 0), (0.28, 0.16), (0.22, 0.34)]).Glow.Disc((1.05, 1.27, 0), 0.22, Ooze);
        m.When(f.Level >= 2).Row(2, (0.2, 0, 0)).Pipe(0.035, f.Trim, (-0.35, 0.95, 0), (-0.35, 1.3, 0), (-0.35, 1.26, -0.16))
            .Ball((-0.35, 1.38, 0), 0.06, Red);
        m.When(f.Level >= 3).Glow.Panel((0, 0.8, 0.4), 2.8, 0.06, Pink).Row(5, (0.55, 0, 0)).SkullSign((0, 0.46, 0.4), 0.28, Flame, Ink);
        // The candle is placed in the skull's scaled frame, so its 0.46 comes to about 0.32 above
        // the bar top, and it follows if the skull is moved or resized.
        m.When(f.Level >= 4).At((0.55, 0.95, -0.15), scale: 0.7).Skull().At((0, 0.46, 0)).Candle(0.2);
    }

    public static void DrinksCabinet(MeshBuilder m, Finish f)
    {
        m.Counter((2, 0.7, 0.6), f.Paint(DarkWood), Wood).Drawers((0, 0.32, 0.24), 3, 1, (0.6, 0.5), Wood, f.Trim)
            .At((0, 0.7, -0.1)).Shelves((1.9, 1.3, 0.36), 2, f.Paint(Wood));
        // From level 3 the same bottles go to the glowing layer instead of the lit one, so they
        // are drawn once either way. Their number also rises with the level, from 4 below and 3
        // above at level 1 to 7 and 6 at level 4.
        m.On(f.Level >= 3 ? MeshLayer.Glow : MeshLayer.Lit).Bottles((0, 0.76, 0), 3 + f.Level, 0.24).Bottles((0, 1.38, 0), 2 + f.Level, 0.27, 3);
        m.When(f.Level >= 2).Drum((-0.6, 2.18, -0.1), 0.2, 0.4, Wood).Dot((-0.6, 2.18, 0.11), 0.06, f.Trim);
        m.When(f.Level >= 4).At((0.4, 2, -0.1)).Bat();
    }

    public static void VendingMachine(MeshBuilder m, Finish f)
    {
        m.Block(default, (1.3, 2.1, 0.9), f.Paint(Red), round: 0.08).Panel((0.1, 0.34, 0.46), 0.8, 0.22, Ink)
            .Panel((-0.46, 1.2, 0.46), 0.18, 0.6, Ink).Row(3, (0, 0.16, 0)).Buttons((-0.46, 1.2, 0.46), 1);
        m.Glow.Panel((0.13, 1.2, 0.46), 0.84, 1.16, Spirit);
        // Gives 6 goods at level 1, 9 at level 2 and 12 from level 3 on. The cap keeps them to
        // four rows: a fifth would start at a height of 0.40, below the lit panel, which ends at
        // 1.2 - 0.58 = 0.62.
        for (int i = 0; i < Math.Min(12, 3 + 3 * f.Level); i++)
        {
            // Fills three columns from the top row down, using the remainder for the column and
            // whole-number division for the row. Item 7 has column 1 and row 2, so it lands at x
            // 0.13 and height 0.96.
            m.Block((i % 3 * 0.26 - 0.13, 1.52 - i / 3 * 0.28, 0.46), (0.16, 0.2, 0.08), Trinkets.Motley(i).Shade(1.15f));
        }

        m.When(f.Level >= 2).Glow.Panel((0, 1.92, 0.46), 1.05, 0.14, Flame);
        m.When(f.Level >= 3).At((0.25, 2.1, 0), roll: -10, scale: 2.2).Cup(default, Ooze).Rod((0, 0.1, 0), (0.05, 0.3, 0), 0.014, Red);
        m.When(f.Level >= 4).At((-0.32, 2.1, 0.1), scale: 0.8).Ghost();
    }

    public static void Aquarium(MeshBuilder m, Finish f)
    {
        // The glass runs from 0.71 to 1.53, and its middle, 1.12, is the height about which All
        // makes the fish revolve. Move both together, or the shoal will no longer circle in the
        // centre of the tank.
        m.Counter((1.8, 0.7, 0.7), f.Paint(DarkWood), f.Trim).Drawers((0, 0.32, 0.29), 2, 1, (0.8, 0.48), Wood, f.Trim)
            .Block((0, 0.7, 0), (1.66, 0.1, 0.58), Cream).Block((0, 0.8, -0.33), (1.74, 0.8, 0.06), Slate)
            .Glass.Block((0, 0.71, 0), (1.7, 0.82, 0.62), new Color(0.25f, 0.8f, 0.95f, 0.22f));
        m.Glow.Panel((0, 1.15, -0.29), 1.66, 0.72, 0x2A7FC8).At((-0.6, 0.78, -0.1)).Fan(1 + f.Level, 16).Cone(default, 0.06, 0.6, Leaf, sides: 3);
        m.When(f.Level >= 2).At((0.58, 0.8, 0), yaw: -20, scale: 0.65).Skull();
        m.When(f.Level >= 4).At((0.2, 1.3, 0.1), scale: 0.9).Feelers(Purple);
    }

    public static void Fish(MeshBuilder m, Finish f) => m.Shoal(f.Level, Orange, Yellow, Red);

    public static void BarStools(MeshBuilder m, Finish f)
    {
        // The stools stand at x 0.7 and, mirrored, at -0.7, the same places that All gives as
        // seats.
        m.Mirrored.At((0.7, 0, 0)).Stool(f.Paint(Red), f.Trim);
        m.Stand(0.85, f.Trim, foot: 0.22).Cylinder((0, 0.85, 0), 0.3, 0.06, Cream, sides: 8).Cup((0.1, 0.91, 0.1), Pink);
        m.When(f.Level >= 2).Mirrored.Block((0.7, 0.62, -0.28), (0.46, 0.26, 0.07), f.Paint(Red)).Rod((0.7, 0.4, -0.24), (0.7, 0.7, -0.3), 0.03, f.Trim);
        m.When(f.Level >= 3).At((-0.1, 0.91, -0.08)).Candle(0.2);
        m.When(f.Level >= 4).Mirrored.At((0.7, 0.82, -0.32), scale: 0.85).Wings(Purple);
    }

    public static void Cubicle(MeshBuilder m, Finish f)
    {
        Color wall = f.Paint(Teal);
        m.Block((0, 0, -0.61), (1.4, 1.7, 0.08), wall).Mirrored.Block((0.66, 0, -0.17), (0.08, 1.05, 0.8), wall.Shade(1.1f));
        // Level 4 has no step of its own in this method: it shows only in the gold passed here,
        // which replaces the white of the lower levels.
        m.At((0, 0, 0.15)).Toilet(f.Level >= 4 ? Gold : White, f.Level >= 2 ? Pink : White, Blue).At((0.52, 0.75, -0.1), yaw: 90).Drum(default, 0.1, 0.18, White);
        m.When(f.Level >= 2).Tile((0, 0.065, 0.48), 0.8, 0.3, Pink);
        m.When(f.Level >= 3).Box((0, 1.45, -0.56), (0.4, 0.36, 0.04), f.Trim).SkullSign((0, 1.45, -0.54), 0.26, Plum, Flame)
            .At((-0.22, 1.15, -0.3)).Candle(0.14);
    }

    public static void Washbasin(MeshBuilder m, Finish f)
    {
        m.Basin(f.Paint(White), f.Trim, Blue);
        m.When(f.Level >= 2).Bottle((0.36, 0.92, -0.1), Pink).Box((-0.5, 0.66, 0.05), (0.06, 0.5, 0.34), Yellow);
        m.When(f.Level >= 3).Glow.Row(3, (0.28, 0, 0)).Ball((0, 1.82, -0.26), 0.08, Flame);
        m.When(f.Level >= 4).Glow.SkullSign((0.08, 1.38, -0.255), 0.36, Spirit, Blue);
    }

    public static void CafeTable(MeshBuilder m, Finish f)
    {
        m.Stand(0.75, Slate).Cylinder((0, 0.72, 0), 0.55, 0.08, Wood, sides: 12).Cup((0.28, 0.81, 0.18), DarkWood);
        m.Mirrored.At((0.95, 0, 0), yaw: 270).Chair(f.Paint(Orange), f.Trim);
        // The cloth's top, at 0.81, lies just above the wood, which ends at 0.80, and level with
        // the foot of the cups. Its 12 sides match those of the table top, so that the slightly
        // wider cloth covers the corners.
        m.When(f.Level >= 2).Lathe(default, f.Paint(Cream), [(0.6, 0.56), (0.57, 0.81), (0, 0.81)], sides: 12).Cup((-0.3, 0.81, -0.15), Ooze);
        m.When(f.Level >= 3).Cylinder((-0.05, 0.81, 0.1), 0.19, 0.15, Pink).Ball((-0.05, 1, 0.1), 0.055, Red);
        m.When(f.Level >= 4).At((0.05, 0.81, -0.26), scale: 0.8).Candles();
    }
}
