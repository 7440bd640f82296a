/*
 * Draws the common room's furniture and lists it with its uses, seats, plumes and lights. All
 * joins an asset key and a size to a drawing method; Fish is drawn separately, as the shoal
 * circles inside the tank. The drawing methods share nothing but the palettes and write only to
 * the builder they receive. Level from the Finish drives them in two ways: some counts grow with
 * it, and checks for 2, 3 and 4 add ornaments on top of what the lower levels drew.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The common room: its fruit bar, its tables and what stands along its walls.</summary>
internal static class CommonRoomProps
{
    /// <summary>
    /// Seats are given as x, z and the yaw of the sitter, and must agree with the chairs drawn
    /// below: the seat (0.85, 0, 270) is the chair that TableForTwo puts at x 0.85 with yaw 270.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(SZ_3, (1.6, 1.6, 0.7), FishTank).Moves((0, 1.12, 0), Motion.Revolve, Fish)
            .Breathes((0, 1.1, 0), Plumes.Bubbles(Spirit)).Lights(Aqua),
        new PropSketch(SRZ4_3, (2.6, 1, 2.6), TableForFour)
            .Seats(PropActions.SitAndEat, (-0.95, 0, 90), (0.95, 0, 270), (0, -0.95, 0), (0, 0.95, 180))
            .Emits((0, 0.95, 0), Plumes.Steam(White)),
        new PropSketch(SRZ2_3, (2.4, 1, 1.1), TableForTwo).Seats(PropActions.SitAndDrink, (-0.85, 0, 90), (0.85, 0, 270))
            .Emits((0, 0.95, 0), Plumes.Bubbles(Pink)),
        new PropSketch(SGPP_3, (1.4, 1.2, 0.7), FruitPlatter),
        new PropSketch(BGKD_3, (1.4, 1.7, 0.6), WallCooler).Breathes((0, 1.25, 0.35), Plumes.Draught(Spirit)),
        new PropSketch(ZDFMJ_3, (1.3, 2.1, 0.9), MilkMachine).UsedStanding(PropActions.Drink).Moves(Motion.Rattle).Lights(Spirit),
        new PropSketch(PPZ作T_3, (3, 1.1, 0.9), FruitBar).Counter(PropActions.Serve, PropActions.Pay).Emits((1.05, 1.4, 0), Plumes.Bubbles(Pink)),
    ];

    public static void FishTank(MeshBuilder m, Finish f)
    {
        // The tank's heights follow from the table: its base ends at 0.78 and the gravel at 0.84,
        // where the plants, castle and skull stand. The lid runs from 1.52 to 1.59, where the
        // ghost sits.
        m.Table((1.6, 0.7, 0.7), f.Paint(Oak), f.Trim).Panel((0, 0.65, 0.35 + Proud), 0.44, 0.07, Chalk)
            .Block((0, 0.7, 0), (1.5, 0.08, 0.6), Ink).Block((0, 0.78, 0), (1.44, 0.06, 0.54), Cream).Block((0, 1.52, 0), (1.56, 0.07, 0.64), Ink);
        // The plants number 1 + Level, fanned 16 degrees apart, so there are two blades at level 1
        // and five at level 4.
        m.Glow.Panel((0, 1.15, -0.27), 1.42, 0.7, 0x2A7FC8).At((-0.5, 0.84, -0.1)).Fan(1 + f.Level, 16).Cone(default, 0.05, 0.5, Leaf, sides: 3);
        m.When(f.Level >= 2).At((0.45, 0.84, -0.05)).Block(default, (0.26, 0.2, 0.16), Brick).Cone((0, 0.2, 0), 0.19, 0.12, Slate, sides: 4)
            .Dot((0, 0.12, 0.08 + Proud), 0.05, Chalk, sides: 6);
        m.When(f.Level >= 3).At((-0.05, 0.84, 0.12), yaw: 20, scale: 0.5).Skull();
        m.When(f.Level >= 4).At((0.2, 1.59, 0), scale: 0.7).Ghost();
        // The glass runs from 0.78 to 0.78 + 0.74 = 1.52, which closes the space between the base
        // and the lid. Its alpha of 0.22 leaves the contents visible.
        m.Glass.Block((0, 0.78, 0), (1.48, 0.74, 0.58), new Color(0.25f, 0.8f, 0.95f, 0.22f));
    }

    public static void Fish(MeshBuilder m, Finish f) => m.Shoal(f.Level, Yellow, Orange, Pink);

    public static void TableForFour(MeshBuilder m, Finish f)
    {
        m.Table((1.3, 0.75, 1.3), f.Paint(Oak), f.Trim).Tile((0, 0.75 + Proud, 0), 1.1, 1.1, Chalk)
            .Row(2, (0.55, 0, 0)).Row(2, (0, 0, 0.55)).Tile((0, 0.75 + 2 * Proud, 0), 0.55, 0.55, SchoolGreen);
        foreach (double yaw in (double[])[0, 90, 180, 270])
        {
            // The turn comes before the shift, so a chair is first set back by 0.95 and then swung
            // round the table. Yaw 90 brings it to x -0.95, which matches the seat (-0.95, 0, 90)
            // in All.
            m.Turned(yaw: yaw).At((0, 0, -0.95)).SchoolChair(f.Paint(Orange), f.Trim);
        }

        m.Block((0.2, 0.75, 0.15), (0.4, 0.03, 0.3), Slate).Cup((0.3, 0.78, 0.2), Orange).Apple((0.1, 0.78, 0.12));
        m.When(f.Level >= 2).Block((-0.3, 0.75, -0.25), (0.3, 0.16, 0.2), Red, round: 0.03).Box((-0.3, 0.92, -0.25), (0.1, 0.03, 0.03), White);
        m.When(f.Level >= 3).At((-0.3, 0.75, 0.3)).Candle(0.22);
        m.When(f.Level >= 4).At((0.3, 0.75, -0.3), scale: 0.6).Pumpkin();
    }

    public static void TableForTwo(MeshBuilder m, Finish f)
    {
        m.Table((0.9, 0.75, 0.8), f.Paint(Oak), f.Trim).Tile((0, 0.75 + Proud, 0), 0.8, 0.7, Chalk)
            .Row(2, (0.4, 0, 0)).Row(2, (0, 0, 0.35)).Tile((0, 0.75 + 2 * Proud, 0), 0.4, 0.35, Red);
        // Only the right-hand chair is described; the mirrored copy at x -0.85 faces the other way
        // and serves the seat with yaw 90.
        m.Mirrored.At((0.85, 0, 0), yaw: 270).SchoolChair(f.Paint(Teal), f.Trim);
        m.Cup((-0.2, 0.76, 0.1), Pink).Cup((0.2, 0.76, -0.1), Orange);
        // The carton's gable starts at 0.76 + 0.22 = 0.98 and is 0.16 wide and deep, the same as
        // the block under it.
        m.When(f.Level >= 2).Block((0.15, 0.76, 0.15), (0.16, 0.22, 0.16), White).Extrude((0.15, 0.98, 0.15), 0.16, Blue, (-0.08, 0), (0.08, 0), (0, 0.07));
        m.When(f.Level >= 3).At((-0.1, 0.76, -0.2)).Candle(0.2);
        m.When(f.Level >= 4).Mirrored.At((1.08, 0.82, 0), yaw: 270, scale: 0.8).Wings(Purple);
    }

    public static void FruitPlatter(MeshBuilder m, Finish f)
    {
        m.Counter((1.4, 0.9, 0.7), f.Paint(SchoolGreen), Oak).Drawers((0, 0.42, 0.29), 2, 1, (0.6, 0.56), SchoolGreen.Shade(1.15f), f.Trim)
            .Cylinder((0, 0.9, 0), 0.5, 0.04, White, sides: 12).Lathe((0, 0.94, 0), Chalk, [(0.5, 0), (0.54, 0.05)], sides: 12);
        m.Apple((-0.2, 0.94, 0.1)).Apple((-0.05, 0.94, 0.25)).Ball((0.2, 1.02, 0.1), 0.09, Orange, sides: 6);
        // Five grapes in a ring and one above them make a bunch of six; both lines test the same
        // level, so the top one never floats alone.
        m.When(f.Level >= 2).Around(5).Ball((0, 1.0, 0.08), 0.05, Purple, sides: 4);
        m.When(f.Level >= 2).Ball((0, 1.08, 0), 0.05, Purple, sides: 4);
        // The red wedge is 0.04 narrower on either side and a little higher than the green one,
        // which leaves a rind showing. It is also 0.01 thicker, so the red is not hidden inside
        // the green.
        m.When(f.Level >= 3).At((0.1, 0.94, -0.25), yaw: 10).Extrude((0, 0, 0), 0.1, Leaf, (-0.26, 0), (0.26, 0), (0, 0.26))
            .Extrude((0, 0.015, 0.001), 0.11, Red, (-0.22, 0), (0.22, 0), (0, 0.22));
        m.When(f.Level >= 4).At((-0.32, 0.94, -0.2), scale: 0.8).Eyeball();
    }

    public static void WallCooler(MeshBuilder m, Finish f)
    {
        m.Block((0, 0, -0.25), (1.3, 1.7, 0.1), f.Paint(Oak)).Block((0, 0.06, -0.2), (1.16, 1.0, 0.02), 0xC9955E)
            .Paper((-0.3, 0.7, -0.19), 0).Box((0, 1.4, 0.02), (1.4, 0.46, 0.44), White, round: 0.1).Vents((0, 1.3, 0.24), 1.1, 2)
            .Buttons((0.4, 1.5, 0.24), f.Level, 0.1).Pipe(0.04, f.Trim, (0.5, 1.2, -0.1), (0.5, 0.3, -0.1), (0.35, 0.2, 0.05))
            .Lathe((0.3, 0, 0.1), SchoolGreen, [(0.14, 0), (0.18, 0.24), (0.15, 0.24)], sides: 7);
        // The backing sheet's face is at z -0.2 + 0.01 = -0.19, and the notice lies 0.001 before
        // it. The pin is placed in the notice's frame and tilts with it.
        m.At((-0.28, 0.6, -0.189), roll: 8).Panel(default, 0.3, 0.22, Chalk).Panel((0, 0.08, Proud), 0.04, 0.04, Red);
        // The strip is 0.34 long and its centre is 0.17 below the frame, so it hangs by its upper
        // edge and the pitch swings it outwards as if blown.
        m.When(f.Level >= 2).Row(4, (0.28, 0, 0)).At((0, 1.17, 0.25), pitch: -35).Panel((0, -0.17, 0), 0.07, 0.34, Yellow);
        // The half turn makes the crystals hang like icicles from the cooler's underside, which is
        // at 1.4 - 0.23 = 1.17.
        m.When(f.Level >= 3).Row(3, (0.4, 0, 0)).At((0, 1.17, 0), roll: 180, scale: 0.8).Crystal(0x9CD8FF);
        m.When(f.Level >= 4).At((-0.3, 1.63, 0), scale: 0.7).Ghost();
    }

    public static void MilkMachine(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(SchoolGreen);
        m.Block(default, (1.3, 2.1, 0.9), paint, round: 0.08).Panel((0.1, 0.34, 0.46), 0.8, 0.22, Ink)
            .Panel((-0.46, 1.2, 0.46), 0.18, 0.6, Ink).Row(3, (0, 0.16, 0)).Buttons((-0.46, 1.2, 0.46), 1);
        m.Glow.Panel((0.13, 1.2, 0.46), 0.84, 1.16, Spirit);
        // Levels 1, 2 and 3 stock 6, 9 and 12 cartons. The cap holds level 4 at 12, as a fifth row
        // would come down at 0.30, over the dark slot at the bottom.
        for (int i = 0; i < Math.Min(12, 3 + 3 * f.Level); i++)
        {
            // The remainder picks the column, at x -0.13, 0.13 or 0.39, centred on the lit panel
            // at 0.13. The whole-number division picks the row, so carton 4 is at x 0.13 and
            // height 1.14.
            Xyz foot = (i % 3 * 0.26 - 0.13, 1.42 - i / 3 * 0.28, 0.46);
            m.Block(foot, (0.16, 0.16, 0.08), White).Extrude(foot + (0, 0.16, 0), 0.08, Trinkets.Motley(i), (-0.08, 0), (0.08, 0), (0, 0.07));
        }

        m.When(f.Level >= 2).Glow.Panel((0, 1.92, 0.46), 1.05, 0.14, Flame);
        // The large carton is drawn in a frame tilted by 10 degrees on top of the machine, so its
        // gable leans along with it.
        m.When(f.Level >= 3).At((0.25, 2.1, 0), roll: -10).Block(default, (0.3, 0.36, 0.3), White).Extrude((0, 0.36, 0), 0.3, Blue, (-0.15, 0), (0.15, 0), (0, 0.13));
        m.When(f.Level >= 4).At((-0.32, 2.1, 0.1), scale: 0.8).Ghost();
    }

    public static void FruitBar(MeshBuilder m, Finish f)
    {
        // The front gets twelve tiles, six by two. They are 0.4 by 0.32 and are set 0.46 and 0.38
        // apart, so the gaps are 0.06 both ways.
        m.Counter((3, 0.95, 0.9), f.Paint(Cream), Oak).Row(6, (0.46, 0, 0)).Row(2, (0, 0.38, 0))
            .Panel((0, 0.28, 0.39 + Proud), 0.4, 0.32, f.Paint(SchoolGreen));
        m.Block((-0.3, 0.95, 0.05), (0.6, 0.04, 0.4), Wood).Apple((-0.45, 0.99, 0.05)).Ball((-0.2, 1.06, 0.1), 0.09, Orange, sides: 6);
        // The jug begins where its dark base ends, at 0.95 + 0.12 = 1.07, and reaches 1.41. All
        // emits the bubbles from (1.05, 1.4, 0), just at its mouth, so the two must move together.
        m.Lathe((1.05, 0.95, 0), Ink, [(0.14, 0), (0.12, 0.12)], sides: 6).Glass.Lathe((1.05, 1.07, 0), new Color(1, 0.55f, 0.75f, 0.8f), [(0.1, 0), (0.14, 0.3), (0.12, 0.34)], sides: 6);
        m.Row(1 + f.Level, (0, 0.03, 0)).Cylinder((0.4, 0.96, -0.15), 0.22, 0.02, White, sides: 10);
        m.When(f.Level >= 2).Around(5).Ball((-0.8, 1.0, 0.08), 0.05, Purple, sides: 4);
        m.When(f.Level >= 3).Pennants((-1.45, 0.9, 0.46), (1.45, 0.9, 0.46), 11);
        // The second At continues the ghost's frame, so the hat sits 0.62 above the ghost's foot
        // in the ghost's own scale, which is about 0.5 in the prop's space.
        m.When(f.Level >= 4).At((-1.1, 0.95, -0.2), scale: 0.8).Ghost().At((0, 0.62, 0)).MortarBoard();
    }
}
