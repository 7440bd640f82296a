namespace HauntedPark.Playtest;

/// <summary>
/// The balance of the props: what each costs and yields at each level. The verb "levels" writes it into the table.
/// </summary>
internal static class LevelCurves
{
    /// <summary>The price of the four levels, by the grade that first offers the prop.</summary>
    public static readonly float[][] Cost =
    [
        [78, 350, 2000, 7000],
        [500, 1600, 4000, 9500],
        [1400, 3400, 7500, 15000],
    ];

    /// <summary>
    /// Props of one grade cost from the first of these shares of its price to the second, so one is always in reach.
    /// </summary>
    public static readonly (float Cheapest, float Dearest) Spread = (0.45f, 1.7f);

    /// <summary>How income grows with the grade that first offers the prop.</summary>
    public static readonly float[] IncomeByGrade = [1, 2.4f, 4];

    // How the figures of a first level grow over the four levels.
    public static readonly float[] Income = [1, 1.9f, 3.3f, 5.5f];
    public static readonly float[] Effect = [1, 1.4f, 1.85f, 2.4f];
    public static readonly float[] UseTime = [1, 0.9f, 0.8f, 0.7f];
    public static readonly float[] TimeSaved = [1, 2, 3, 4];

    /// <summary>What a map multiplies its prices and its income by.</summary>
    public static (float Cost, float Income) Scale(MapID map) => map switch
    {
        MapID.YiYuan => (1, 1),
        MapID.GuMu => (4.5f, 3),
        _ => (10, 5),
    };

    public static PropFigures FirstLevel(PropRole role) => role switch
    {
        PropRole.CashDesk => new(Cost: 1.6f, Income: 10, Seconds: 5),
        PropRole.Bar => new(Cost: 1.3f, Income: 8, Mood: 2, Seconds: 5),
        PropRole.Amenity => new(Income: 4, Mood: 2, Seconds: 9),
        PropRole.Fitting => new(Cost: 0.8f, Income: 2),
        PropRole.QueueRail => new(),
        PropRole.DressingTable => new(Cost: 0.6f, Seconds: 6),
        PropRole.CleaningCart => new(Cost: 0.8f, Seconds: 4),
        PropRole.StaffFitting => new(Cost: 0.5f, Seconds: -0.2f),
        PropRole.ScarerPost => new(Cost: 1.5f, Income: 8, Scare: 3.5f),
        PropRole.Scare => new(Income: 5, Scare: 8, Seconds: 1f),
        PropRole.Puzzle => new(Income: 5, Mood: 4, Seconds: 1.8f),
        PropRole.Atmosphere => new(Income: 5, Scare: 2.64f),
        _ => throw new ArgumentOutOfRangeException(nameof(role)),
    };
}
