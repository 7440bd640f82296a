/*
 * Describes two pieces of furniture as sketches, with the places where characters sit and what
 * moves during use. The drawing methods take paint and trim from the Finish and add ornaments as
 * the level rises. Seats and the die's position are given apart from the drawings and have to
 * match them.
 */
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The board-game corner.</summary>
internal static class BoardGameProps
{
    /// <summary>
    /// The table's seats at 1.1 either side, turned by 90 and 270, match the chairs GameTable
    /// draws. The die's centre at 0.92 puts its underside at 0.82, just above the 0.8 table top.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(SF, (2.4, 1.1, 1), Sofa).Seats($"{PropActions.Sit}|{PropActions.SitAndRead}", (-0.5, 0.15, 0), (0.5, 0.15, 0))
            .Moves(Motion.Throb),
        new PropSketch(ZYT, (2.8, 1, 1.4), GameTable).Seats(PropActions.SitAndPlay, (-1.1, 0, 90), (1.1, 0, 270))
            .Moves((0, 0.92, 0), Motion.Looping(0.9, c => c.Move(Motion.Piece, default, (0, 0.3, 0)).Spin(Motion.Piece, (360, 0, 360))), Die),
    ];

    public static void Sofa(MeshBuilder m, Finish f)
    {
        Color cloth = f.Paint(Teal);
        // The mirrored cushions run from 0.01 to 0.97, which leaves a thin seam in the middle, and
        // the arms start at 0.95 to cover their outer ends.
        m.Block(default, (2.2, 0.32, 0.92), cloth.Shade(0.8f)).Block((0, 0.2, -0.36), (2.2, 0.88, 0.28), cloth, round: 0.12)
            .Mirrored.Block((0.49, 0.3, 0.12), (0.96, 0.2, 0.76), cloth.Shade(1.15f), round: 0.08)
            .Block((1.08, 0, 0), (0.26, 0.74, 1), cloth, round: 0.12);
        m.When(f.Level >= 2).Mirrored.At((0.74, 0.7, -0.14), pitch: -18, roll: 14).Box(default, (0.4, 0.4, 0.14), Orange, round: 0.07);
        m.When(f.Level >= 3).Row(5, (0.38, 0, 0)).Cone((0, 1.05, -0.36), 0.12, 0.24, f.Trim, sides: 4);
        m.When(f.Level >= 4).Mirrored.At((1.08, 0.73, 0.3), scale: 0.6).Skull();
    }

    public static void GameTable(MeshBuilder m, Finish f)
    {
        // The three rows multiply to eight dark squares: the diagonal pair of 0.24 steps is
        // repeated at 0.48 both ways, which makes a chequered board of four by four.
        m.Table((1.4, 0.8, 1.4), f.Paint(Wood), DarkWood).Tile((0, 0.8 + Proud, 0), 1.04, 1.04, Cream)
            .Row(2, (0.48, 0, 0)).Row(2, (0, 0, 0.48)).Row(2, (0.24, 0, 0.24)).Tile((0, 0.8 + 2 * Proud, 0), 0.24, 0.24, Purple);
        m.Mirrored.At((1.1, 0, 0), yaw: 270).Chair(f.Paint(Red), f.Trim);
        // The bound is inclusive, so level 1 gives two pieces and level 4 gives five. A sixth
        // would stand at 420 degrees, only 15 from the first, and overlap it.
        for (int i = 0; i <= f.Level; i++)
        {
            m.Turned(yaw: 45 + i * 75).Lathe((0, 0.81, 0.42), Trinkets.Motley(i), [(0.08, 0), (0.025, 0.14), (0.06, 0.19), (0, 0.25)], sides: 4);
        }

        m.When(f.Level >= 2).Books((0.48, 0.8, -0.54), 2);
        m.When(f.Level >= 3).At((-0.56, 0.8, 0.56)).Candle(0.25);
        m.When(f.Level >= 4).Cone((-0.5, 0.8, -0.5), 0.16, 0.14, Gold, top: 0.1).Glow.Ball((-0.5, 1.08, -0.5), 0.18, Violet);
    }

    public static void Die(MeshBuilder m, Finish f) =>
        m.Box(default, (0.2, 0.2, 0.2), White).Disc((0, 0.1 + Proud, 0), 0.04, Red).Around(4).Row(2, (0.09, 0.09, 0)).Panel((0, 0, 0.1 + Proud), 0.04, 0.04, Ink);
}
