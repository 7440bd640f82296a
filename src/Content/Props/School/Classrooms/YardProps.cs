/*
 * Draws what stands in the school yard and lists it for the prop catalogue. All ties an asset key
 * and a size to a drawing method, with the places for dressings, scares and the one moving part,
 * the basketball. The first six props change with IsScare or not at all, while the ping-pong table
 * and the basketball stand gain pieces as Level rises. Digit and Paddle are extension methods on
 * the builder: the caller sets the position and turn first, and they draw about that origin.
 * Nothing is shared between the methods but the palettes.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The moonlit yard, with its courts, its old tree and its way out to the street.</summary>
internal static class YardProps
{
    /// <summary>
    /// Spots and sizes are written by hand to fit the drawings below. The scoreboard's Top of 2.25
    /// is the board's base at 1.25 plus its height of 1. The basketball bobs from 0.16 and is drawn
    /// 0.06 higher with a radius of 0.2, so at rest it clears the ground by 0.02.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(JFP_FW_3, (1.8, 2.3, 0.5), Scoreboard).Top((0, 2.25, 0), 1.6, 0.12).Front((0, 0.72, 0.08)).Lair((0, 0.05, 0.12))
            .Dressed(Aura.Embers, Fright.Ghost, Riddle.Levers),
        new PropSketch(CPFMJ_FW_3, (1.1, 1.95, 0.8), SnackMachine).Top((0, 1.95, 0), 1, 0.38).Front((0.38, 0.98, 0.4)).Lair((-0.12, 0.95, 0.3))
            .DressingScale(0.85).Dressed(Aura.Slime, Fright.Tentacle, Riddle.Keypad),
        new PropSketch(GYG_FW_3, (1.2, 1.7, 0.7), PowerCabinet).Top((0, 1.65, 0), 1.1, 0.33).Front((-0.28, 0.8, 0.35)).Lair((0.28, 0.55, 0.36))
            .Dressed(Aura.Crystals, Fright.Eye, Riddle.Valve),
        new PropSketch(PJCY_FW_3, (2, 1, 0.8), BrokenBench).Top((0.2, 0.5, 0.1), 1.6, 0.3).Front((-0.45, 0.78, -0.2), lean: 12).Lair((0.35, 0.5, 0.08))
            .DressingScale(1.1).Dressed(Aura.Toadstools, Fright.Ghoul, Riddle.Padlock),
        new PropSketch(QK_FW_3, (1, 1.2, 0.8), BallCart).Top((0, 1.02, 0), 0.8, 0.3).Front((0, 0.55, 0.4)).Lair((0, 0.92, 0))
            .Dressed(Aura.Goo, Fright.Eye, Riddle.Cogs),
        new PropSketch(GH_FW_3, (1.6, 3, 1.6), OldTree).Top((0.1, 0.45, 0.6), 1.2, 0.18).Front((0, 1.2, 0.2)).Lair((0, 0.78, 0.24))
            .Dressed(Aura.GhostFire, Fright.Hand, Riddle.Runes),
        new PropSketch(QZ_3, (2.7, 0.9, 1.5), PingPongTable).Top((0.66, 0.76, 0), 1.1, 0.7).Dressed(Aura.Frost),
        new PropSketch(LQJ_3, (1.6, 3.1, 1.6), BasketballStand).ScarerPost().Moves((0, 0.16, 0.55), Motion.Bob, Basketball),
    ];

    public static void Scoreboard(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(0x34548C);
        // The posts are 1.3 tall and the board starts at 1.25, so the two overlap by 0.05 and no
        // gap shows between them.
        m.Mirrored.Block((0.7, 0, 0), (0.1, 1.3, 0.1), Tube).Block((0.7, 0, 0), (0.3, 0.08, 0.4), Slate);
        m.Block((0, 1.25, 0), (1.8, 1, 0.2), paint, round: 0.04).Panel((0, 2.1, 0.1 + Proud), 1.6, 0.16, Chalk)
            .Panel((0, 1.66, 0.1 + Proud), 1.64, 0.7, Ink).Block((0, 0.5, 0), (0.5, 0.42, 0.14), Slate);
        // This frame is the centre of the dark panel, two layers in front of the board, and the
        // figures and the colon are placed from it.
        MeshBuilder digits = m.Glow.At((0, 1.66, 0.1 + 2 * Proud));
        // A mirrored figure reads correctly only because an eight is the same from left to right;
        // any other score would need its two digits drawn separately.
        digits.Mirrored.At((0.48, 0, 0)).Digit(f.IsScare ? Glare : Flame);
        digits.Row(2, (0, 0.18, 0)).Panel(default, 0.06, 0.06, Flame);
        m.Glow.Mirrored.Dot((0.7, 2.1, 0.1 + 2 * Proud), 0.05, Ooze);
    }

    /// <summary>An eight, in lit bars, about its centre: the old score that nobody has cleared.</summary>
    private static MeshBuilder Digit(this MeshBuilder m, Color lamp)
    {
        // Three level bars 0.22 apart and, below, two uprights on either side make the seven bars
        // of an eight. The uprights are 0.18 tall, about the space from one level bar to the next,
        // so the sizes depend on one another.
        m.Row(3, (0, 0.22, 0)).Panel(default, 0.18, 0.045, lamp);
        m.Mirrored.Row(2, (0, 0.22, 0)).Panel((0.1, 0, 0), 0.045, 0.18, lamp);
        return m;
    }

    public static void SnackMachine(MeshBuilder m, Finish f)
    {
        Color body = f.Paint(0xE2485E);
        m.Block(default, (1.1, 1.95, 0.8), body, round: 0.06).Panel((-0.12, 1.15, 0.4 + Proud), 0.74, 1.3, f.IsScare ? Plum : 0x1E2A48);
        // The scare's creature takes the place of the upper shelves.
        for (int shelf = 0; shelf < 4; shelf++)
        {
            // In the scare only shelf 0 stays, at height 0.7, and the shelves at 1.0, 1.3 and 1.6
            // are left empty. The colours take the odd indices 1, 3, 5 and 7. The rail is 0.12
            // below the packets' centre, and so 0.02 under their lower edge.
            m.When(!f.IsScare || shelf == 0).Row(3, (0.22, 0, 0))
                .Box((-0.12, 0.7 + shelf * 0.3, 0.42), (0.16, 0.2, 0.04), Trinkets.Motley(shelf * 2 + 1)).Panel((-0.12, 0.58 + shelf * 0.3, 0.4 + 2 * Proud), 0.2, 0.03, Chrome);
        }

        // The pane stands at z 0.45 because the packets reach 0.42 + 0.02 = 0.44; it has the same
        // centre and size as the dark window panel behind it.
        m.Glass.Panel((-0.12, 1.15, 0.45), 0.74, 1.3, Pane);
        m.Block((0.38, 1.2, 0.4), (0.2, 0.5, 0.04), Slate).Buttons((0.38, 1.62, 0.42), 1, 0.12).Panel((-0.12, 0.26, 0.4 + Proud), 0.6, 0.18, Ink)
            .Panel((0, 1.84, 0.4 + Proud), 0.9, 0.14, Yellow).Row(3, (0.2, 0, 0)).Panel((0, 1.84, 0.4 + 2 * Proud), 0.14, 0.06, body);
    }

    public static void PowerCabinet(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(0x7FA58A);
        // The plinth, case and lid stack up to 0.12 + 1.45 + 0.08 = 1.65. The thin dark panel at x
        // 0 makes the seam that parts one block into two doors, and the mirrored handles lie 0.05
        // to either side of it.
        m.Block(default, (1.2, 0.12, 0.7), Concrete).Block((0, 0.12, 0), (1.1, 1.45, 0.6), paint, round: 0.03)
            .Block((0, 1.57, 0), (1.2, 0.08, 0.7), paint.Shade(0.85f)).Panel((0, 0.85, 0.3 + Proud), 0.02, 1.35, Ink)
            .Mirrored.Panel((0.05, 0.85, 0.3 + Proud), 0.04, 0.16, f.Trim);
        m.Vents((-0.28, 0.3, 0.3), 0.36, 2).Vents((0.28, 0.3, 0.3), 0.36, 2);
        // The dark bolt is drawn one layer in front of the yellow triangle, and both use the same
        // centre, so the sign moves as a whole.
        m.Shape((0.28, 1.18, 0.3 + Proud), Yellow, (-0.17, -0.14), (0.17, -0.14), (0, 0.16))
            .Shape((0.28, 1.18, 0.3 + 2 * Proud), Ink, (0.02, 0.1), (-0.05, -0.02), (0.01, -0.02), (-0.02, -0.11), (0.06, 0.02), (0, 0.02));
        // The pipe leaves the lid at 1.65, so it has to follow any change in the cabinet's height.
        m.Pipe(0.04, Tube, (-0.45, 1.65, -0.2), (-0.45, 1.95, -0.2), (-0.45, 1.95, -0.35));
        // The lamp is on the door with the lair, at x 0.28, and is left out of the scare.
        m.When(!f.IsScare).Glow.Dot((0.28, 0.72, 0.3 + Proud), 0.04, Ooze);
    }

    public static void BrokenBench(MeshBuilder m, Finish f)
    {
        Color slat = f.Paint(0x8C6A4A);
        m.Mirrored.Block((0.85, 0, 0.05), (0.08, 0.45, 0.55), Lacquer).Pipe(0.035, Lacquer, (0.85, 0.45, -0.22), (0.85, 0.95, -0.32), (0.85, 0.65, 0.3));
        m.Row(3, (0, 0, 0.16)).Block((0, 0.42, 0.06), (1.86, 0.05, 0.12), slat);
        // The second frame is set within the first, so the loose slat leans back by 12 degrees
        // with the backrest and is then rolled by a further 8.
        m.At((0, 0.55, -0.28), pitch: -12).Box((0, 0.12, 0), (1.86, 0.12, 0.04), slat).At((-0.35, 0.28, 0), roll: 8).Box(default, (1.2, 0.12, 0.04), slat);
        // The shorter pieces here and below are the broken ends: one hangs askew at the right and
        // one lies near the ground before the seat. They are darker shades of the same slat
        // colour, so a repaint carries over to them.
        m.At((0.6, 0.85, -0.26), roll: -35).Box(default, (0.6, 0.12, 0.04), slat.Shade(0.85f));
        m.At((-0.5, 0.02, 0.3), yaw: 20).Block(default, (0.6, 0.04, 0.12), slat.Shade(0.8f));
    }

    public static void BallCart(MeshBuilder m, Finish f)
    {
        Color wire = f.Trim;
        m.Castors(0.8, 0.6).Block((0, 0.14, 0), (0.96, 0.04, 0.76), Tube);
        m.Corners.Rod((0.46, 0.14, 0.36), (0.46, 0.95, 0.36), 0.025, wire, sides: 4);
        // The upper rail's height of 0.95 is also where the corner posts end and where the handle
        // is fixed, so the three change together.
        foreach (double y in (double[])[0.45, 0.95])
        {
            m.BothSides.Box((0, y, 0.36), (0.94, 0.035, 0.035), wire).Mirrored.Box((0.46, y, 0), (0.035, 0.035, 0.72), wire);
        }

        m.Row(4, (0.22, 0, 0)).Box((0, 0.55, 0.36), (0.02, 0.8, 0.02), wire);
        (double X, double Y, double Z, Color Colour)[] balls =
            [(-0.22, 0.36, 0.1, Orange), (0.2, 0.36, -0.1, White), (0.05, 0.6, 0.15, Orange), (-0.2, 0.72, -0.12, Orange), (0.22, 0.74, 0.12, White)];
        // The scare's creature lies where the top balls were.
        foreach ((double x, double y, double z, Color colour) in balls)
        {
            // The test is on the height of a ball's centre: those at 0.36, 0.36 and 0.6 stay in
            // the scare, and those at 0.72 and 0.74 go. A ball added to the list needs a height on
            // the right side of 0.7.
            m.When(!f.IsScare || y < 0.7).Ball((x, y, z), 0.2, colour, sides: 6);
        }

        m.Pipe(0.025, wire, (-0.46, 0.95, -0.3), (-0.58, 1.1, -0.3), (-0.58, 1.1, 0.3), (-0.46, 0.95, 0.3));
    }

    public static void OldTree(MeshBuilder m, Finish f)
    {
        // The planter and its rim end at 0.42 + 0.05 = 0.47, and the dark soil lies just above
        // that.
        m.Block(default, (1.6, 0.42, 1.6), f.Paint(0xA85A52)).Block((0, 0.42, 0), (1.64, 0.05, 1.64), Concrete).Tile((0, 0.47 + Proud, 0), 1.4, 1.4, DarkWood);
        // The pairs give the trunk's radius and height. The first height is 0.45, below the soil
        // at 0.47, so that the foot of the trunk is buried.
        m.Lathe(default, f.Paint(0x6A4A3A), [(0.3, 0.45), (0.22, 1), (0.2, 1.7), (0.12, 2.1)], sides: 7);
        m.Pipe(0.08, 0x6A4A3A, (0, 1.6, 0), (-0.45, 2, 0.1), (-0.6, 2.3, 0)).Pipe(0.07, 0x6A4A3A, (0, 1.8, 0), (0.45, 2.2, -0.1));
        m.Panel((0, 0.8, 0.225), 0.2, 0.3, Ink);
        Color leaves = f.Paint(0xC4A040);
        // One painted colour is shaded by 0.9 and 1.08 for the side clumps, which keeps them apart
        // from the middle one under any finish.
        m.Ball((0, 2.45, 0), (0.75, 0.5, 0.7), leaves, sides: 7).Ball((-0.55, 2.25, 0.2), 0.4, leaves.Shade(0.9f), sides: 6)
            .Ball((0.5, 2.3, -0.1), 0.42, leaves.Shade(1.08f), sides: 6);
        m.At((0, 1.45, 0.2)).Box(default, (0.46, 0.06, 0.05), Banner).Mirrored.Rod((0.05, 0, 0.02), (0.14, -0.3, 0.06), 0.02, Banner, sides: 3);
    }

    public static void PingPongTable(MeshBuilder m, Finish f)
    {
        m.Mirrored.Block((0.8, 0, 0), (0.3, 0.72, 0.9), Concrete);
        // The table top ends at 0.7 + 0.07 = 0.77, which the lines, the net, the bats and the
        // candles all use as their base. The edge lines lie 0.03 inside the edges: 0.72 of 0.75 in
        // depth and 1.32 of 1.35 in length.
        m.Block((0, 0.7, 0), (2.7, 0.07, 1.5), f.Paint(0x2F7D62)).Tile((0, 0.77 + Proud, 0), 2.62, 0.03, White).Tile((0, 0.77 + Proud, 0.72), 2.6, 0.03, White)
            .Tile((0, 0.77 + Proud, -0.72), 2.6, 0.03, White).Mirrored.Tile((1.32, 0.77 + Proud, 0), 0.03, 1.44, White);
        m.Block((0, 0.77, 0), (0.1, 0.17, 1.5), Concrete.Shade(1.1f));
        // The ball's centre is its radius of 0.04 above the table top at 0.77.
        m.Ball((-0.7, 0.81, 0.3), 0.04, Orange, sides: 5);
        m.When(f.Level >= 2).At((-0.5, 0.77, -0.25), yaw: 30).Paddle(Red);
        m.When(f.Level >= 3).At((0.55, 0.77, 0.3), yaw: 200).Paddle(Ink);
        m.When(f.Level >= 4).Mirrored.At((1.2, 0.77, 0.6)).Candle(0.22);
    }

    /// <summary>A bat for the ping-pong table, lying flat with its handle towards +x.</summary>
    private static MeshBuilder Paddle(this MeshBuilder m, Color rubber) =>
        m.Cylinder(default, 0.13, 0.03, rubber, sides: 8).Block((0.18, 0, 0), (0.14, 0.035, 0.05), Wood);

    public static void BasketballStand(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(0x34548C);
        // The base and its cover end at 0.35 + 0.04 = 0.39, the height of the candles of level 4.
        // The arm and the strut meet at (0, 2.75, 0.2), just behind the backboard.
        m.Block((0, 0, -0.45), (1.2, 0.35, 0.7), Concrete).Block((0, 0.35, -0.45), (1.22, 0.04, 0.72), paint)
            .Rod((0, 0.35, -0.55), (0, 2.6, -0.55), 0.08, paint).Pipe(0.06, paint, (0, 2.5, -0.55), (0, 2.75, 0.2))
            .Rod((0, 1.9, -0.55), (0, 2.75, 0.2), 0.04, paint);
        m.Block((0, 2.5, 0.22), (1.5, 0.9, 0.06), White).Panel((0, 2.85, 0.25 + Proud), 0.56, 0.42, Red).Panel((0, 2.85, 0.25 + 2 * Proud), 0.46, 0.32, White);
        // A radius of 0.22 about z 0.5 puts the back of the hoop at 0.28, close before the
        // backboard's face at 0.25. The net's eight cords start on that radius and draw in to
        // 0.15, and they share the hoop's frame, so they follow it.
        m.At((0, 2.62, 0.5)).Ring(default, 0.22, 0.04, Orange, sides: 10)
            .Around(8).Rod((0, 0, 0.22), (0, -0.3, 0.15), 0.01, Chalk, sides: 3);
        m.When(f.Level >= 2).Ball((0.45, 0.55, -0.2), 0.2, Orange, sides: 7);
        m.When(f.Level >= 3).Glow.At((0, 3.05, 0.26)).Panel(default, 0.9, 0.12, Flame).Dot((0, 0.14, 0), 0.08, Flame, sides: 6);
        m.When(f.Level >= 4).Mirrored.At((0.5, 0.39, -0.3)).Candle(0.26);
        // The ghost uses the same centre as the hoop, so it has to be moved whenever the hoop is.
        m.When(f.Level >= 4).At((0, 2.62, 0.5), scale: 0.6).Ghost();
    }

    /// <summary>A ball that bounces beneath the hoop by itself.</summary>
    public static void Basketball(MeshBuilder m, Finish f) =>
        m.Ball((0, 0.06, 0), 0.2, Orange, sides: 8).Ring((0, 0.06, 0), 0.2, 0.02, Ink, sides: 8);
}
