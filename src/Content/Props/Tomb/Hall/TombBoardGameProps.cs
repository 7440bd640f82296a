/*
 * Draws the board-game room's two props, a daybed and a table with a race board, and lists them
 * with their seats and motion. Each read of All makes new sketches and hands them the drawing
 * methods as delegates, which take a MeshBuilder to draw on and a Finish whose Level adds parts.
 * Seats and moving parts are placed by numbers of their own, apart from the meshes, so the two
 * must be changed together.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The board-game room: a king's couch, and the oldest race game there is.</summary>
internal static class TombBoardGameProps
{
    /// <summary>
    /// The seats at x = -1.1 and 1.1 match the stools that RaceBoardTable draws. Pyramid is placed
    /// at y = 0.92 because its base lies 0.08 below its own origin, which rests it on the board's
    /// top at 0.84.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(SF_2, (2.4, 1.1, 1), Daybed).Seats($"{PropActions.Sit}|{PropActions.SitAndRead}", (-0.5, 0.15, 0), (0.5, 0.15, 0))
            .Moves(Motion.Throb),
        new PropSketch(ZYT_2, (2.8, 1, 1.4), RaceBoardTable).Seats(PropActions.SitAndPlay, (-1.1, 0, 90), (1.1, 0, 270))
            .Moves((0, 0.92, 0), Motion.Looping(0.9, c => c.Move(Motion.Piece, default, (0, 0.3, 0)).Spin(Motion.Piece, (360, 0, 360))), Pyramid),
    ];

    public static void Daybed(MeshBuilder m, Finish f)
    {
        Color cloth = f.Paint(Turquoise);
        m.Corners.Paw((1.02, 0, 0.4), f.Trim);
        m.Block((0, 0.3, 0), (2.2, 0.14, 0.92), DarkWood).Block((0, 0.44, 0.05), (2.1, 0.16, 0.82), cloth, round: 0.06)
            .Block((0, 0.3, -0.4), (2.2, 0.7, 0.14), DarkWood).Block((0, 0.6, -0.31), (2.06, 0.42, 0.1), cloth.Shade(0.88f), round: 0.04)
            .Block((0, 0.96, -0.4), (2.24, 0.06, 0.18), f.Trim).Row(5, (0.4, 0, 0)).Panel((0, 0.7, -0.255), 0.08, 0.3, TombGold);
        m.Mirrored.Block((1.08, 0.3, 0), (0.14, 0.5, 0.9), DarkWood).Ball((1.08, 0.86, 0.36), (0.1, 0.12, 0.12), f.Trim, sides: 6);
        m.When(f.Level >= 2).Mirrored.At((0.7, 0.72, -0.16), pitch: -18, roll: 14).Box(default, (0.4, 0.36, 0.14), Ochre, round: 0.07);
        m.When(f.Level >= 3).GlyphBand((0, 0.4, 0.47), 1.6, Lapis);
        // The snakes stand at 0.98, the top of the arm knobs: centre 0.86 plus radius 0.12.
        m.When(f.Level >= 4).Mirrored.At((1.08, 0.98, 0.36), scale: 0.55).Cobra(Gold);
    }

    public static void RaceBoardTable(MeshBuilder m, Finish f)
    {
        m.Table((1.4, 0.78, 1.1), f.Paint(Wood), DarkWood).Block((0, 0.78, 0), (1.2, 0.06, 0.5), Kohl);
        for (int i = 0; i < 30; i++)
        {
            // Columns 2 and 7 of each row are turquoise. The others alternate by column, not as a
            // chequerboard, because a row holds an even ten squares.
            Color square = i % 5 == 2 ? Turquoise : (i % 2 == 0 ? PaleStone : Sandstone);
            // The integer division i / 10 picks the row: i = 13 gives column 3, row 1, so x =
            // -0.165 and z = 0.
            m.Tile((i % 10 * 0.11 - 0.495, 0.84 + Proud, i / 10 * 0.13 - 0.13), 0.095, 0.11, square);
        }

        m.Mirrored.At((1.1, 0, 0), yaw: 270).Stool(f.Paint(Lapis), f.Trim);
        for (int i = 0; i <= f.Level; i++)
        {
            m.Lathe((i * 0.11 - 0.45, 0.85, 0.3 + i % 2 * 0.04), i % 2 == 0 ? Ink : White, [(0.04, 0), (0.035, 0.07), (0, 0.1)], sides: 4);
        }

        // Starting the stick at -0.15, half its length, keeps it centred once the roll lays it
        // down.
        m.When(f.Level >= 2).Mirrored.At((0.5, 0.78, -0.42), roll: 90).Cylinder((0, -0.15, 0), 0.035, 0.3, PaleStone, sides: 4);
        m.When(f.Level >= 3).Jar((-0.55, 0.78, -0.45), Clay, 0.28);
        m.When(f.Level >= 4).At((0.55, 0.84, 0.3), scale: 0.5).Mummy();
    }

    /// <summary>A four-sided throwing piece, as old race games used in place of dice.</summary>
    public static void Pyramid(MeshBuilder m, Finish f) =>
        m.Cone((0, -0.08, 0), 0.14, 0.2, White, sides: 4).Glow.Cone((0, 0.06, 0), 0.045, 0.06, Gold, sides: 4);
}
