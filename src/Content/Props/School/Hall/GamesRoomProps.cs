/*
 * Models the games room's sofa and chess table, with the seats where guests use them. A moving
 * part has a builder of its own, modelled round its own origin, and All gives the point where it
 * is placed and the Motion that drives it. The fixed builders and All therefore share coordinates
 * that must be changed together.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The games room of the school's hall.</summary>
internal static class GamesRoomProps
{
    /// <summary>
    /// One leap: from rest, up 0.25 while moving 0.1 forward, then down at 0.2. From the knight's
    /// place at z -0.12 it lands at 0.08, still over the board.
    /// </summary>
    private static readonly Motion Hop = Motion.Looping(0.8, c => c.Move(Motion.Piece, default, (0, 0.25, 0.1), (0, 0, 0.2)));

    /// <summary>
    /// The chess seats at x -1.1 and 1.1, turned 90 and 270, match the mirrored chairs in
    /// ChessDesk. The knight stands at y 0.81, like the fixed pieces.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(SF_3, (2.4, 1.1, 1), LeatherSofa).Seats($"{PropActions.Sit}|{PropActions.SitAndRead}", (-0.5, 0.15, 0), (0.5, 0.15, 0))
            .Moves(Motion.Throb),
        new PropSketch(ZYT_3, (2.8, 1, 1.4), ChessDesk).Seats(PropActions.SitAndPlay, (-1.1, 0, 90), (1.1, 0, 270))
            .Moves((-0.12, 0.81, -0.12), Hop, Knight),
    ];

    public static void LeatherSofa(MeshBuilder m, Finish f)
    {
        Color leather = f.Paint(SchoolGreen);
        m.Corners.Cone((1.05, 0, 0.4), 0.06, 0.12, DarkWood, top: 0.04, sides: 4);
        // Mirrored holds to the end of the chain, so the arm at x 1.04 is doubled as well as the
        // cushion. Base and back come before it because they are single.
        m.Block((0, 0.12, 0), (2.2, 0.26, 0.92), leather.Shade(0.8f)).Block((0, 0.3, -0.36), (2.2, 0.74, 0.28), leather, round: 0.06)
            .Mirrored.Block((0.49, 0.38, 0.12), (0.96, 0.16, 0.76), leather.Shade(1.12f), round: 0.06)
            .Block((1.04, 0.12, 0), (0.2, 0.66, 1), leather, round: 0.08);
        m.Row(6, (0.34, 0, 0)).Row(2, (0, 0.22, 0)).Dot((0, 0.66, -0.215), 0.025, Brass, sides: 4);
        m.When(f.Level >= 2).Mirrored.At((0.74, 0.6, -0.14), pitch: -18, roll: 14).Box(default, (0.38, 0.38, 0.12), Mustard, round: 0.06);
        m.When(f.Level >= 3).At((0.3, 0.54, 0.2)).Books(default, 2);
        m.When(f.Level >= 4).Mirrored.At((1.04, 0.78, 0.3), scale: 0.6).Skull();
    }

    public static void ChessDesk(MeshBuilder m, Finish f)
    {
        // The rows multiply to 4 x 4 x 2 = 32 dark squares, each 0.1125 wide, an eighth of the 0.9
        // board.
        m.Table((1.4, 0.8, 1.2), f.Paint(Oak), f.Trim).Tile((0, 0.8 + Proud, 0), 0.9, 0.9, Chalk)
            .Row(4, (0.225, 0, 0)).Row(4, (0, 0, 0.225)).Row(2, (0.1125, 0, 0.1125)).Tile((-0.05625, 0.8 + 2 * Proud, -0.05625), 0.1125, 0.1125, Ink);
        m.Mirrored.At((1.1, 0, 0), yaw: 270).SchoolChair(f.Paint(Red), f.Trim);
        for (int i = 0; i < 1 + f.Level; i++)
        {
            Color side = i % 2 == 0 ? White : Ink;
            // Even pieces are white at z -0.24, odd ones dark at 0.21, each 0.225 further along x.
            // The profile pairs radius with height, and the final radius of 0 closes the tip.
            m.Lathe((i * 0.225 - 0.34, 0.81, (i % 2) * 0.45 - 0.34 + 0.1), side, [(0.06, 0), (0.025, 0.1), (0.05, 0.14), (0, 0.2)], sides: 5);
        }

        m.When(f.Level >= 2).Books((0.55, 0.8, -0.45), 2);
        m.When(f.Level >= 3).At((-0.56, 0.8, 0.46)).Candle(0.25);
        m.When(f.Level >= 4).Apple((0.55, 0.96, -0.45)).At((-0.5, 0.8, -0.45), scale: 0.6).Crown();
    }

    /// <summary>The piece that leaps across the board by itself.</summary>
    public static void Knight(MeshBuilder m, Finish f) => m
        .Lathe(default, f.Level >= 3 ? Gold : Red, [(0.07, 0), (0.05, 0.06)], sides: 6)
        .Extrude((0, 0.06, 0), 0.08, f.Level >= 3 ? Gold : Red, (-0.05, 0), (0.05, 0), (0.06, 0.12), (0.02, 0.2), (-0.08, 0.14), (-0.06, 0.08), (-0.02, 0.1))
        .Glow.Dot((-0.01, 0.16, 0.042), 0.015, Glare, sides: 4);
}
