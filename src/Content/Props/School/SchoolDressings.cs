using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.School;

/// <summary>The puzzles that only the school sets.</summary>
internal static class SchoolDressings
{
    private static readonly Color[] Beads = [Red, Yellow, Teal, Purple];

    /// <summary>An abacus whose last column of beads is pushed to and fro while the sum is worked out.</summary>
    public static Riddle Abacus { get; } = new(
        m =>
        {
            m.Box(default, (0.6, 0.46, 0.06), DarkWood).Panel((0, 0, 0.031), 0.5, 0.36, Cream);
            for (int row = 0; row < 4; row++)
            {
                double y = 0.13 - row * 0.087;
                m.Box((0, y, 0.045), (0.5, 0.014, 0.014), Chrome).Row(3, (0.075, 0, 0)).Ball((-0.17, y, 0.045), (0.034, 0.036, 0.03), Beads[row], sides: 5);
            }
        },
        m =>
        {
            for (int row = 0; row < 4; row++)
            {
                m.Glow.Ball((0.06, 0.13 - row * 0.087, 0.045), (0.034, 0.036, 0.03), Flame, sides: 5);
            }
        },
        Motion.Looping(1.4, c => c.Move(Motion.Piece, default, (0.14, 0, 0), (0.07, 0, 0), (0.14, 0, 0))));
}
