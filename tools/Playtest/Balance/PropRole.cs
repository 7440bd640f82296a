namespace HauntedPark.Playtest;

/// <summary>What a prop is for, which decides its curves.</summary>
internal enum PropRole
{
    CashDesk,
    Bar,

    /// <summary>Something in the hall that customers use by themselves.</summary>
    Amenity,

    /// <summary>Nobody uses it; it adds to the income of a neighbour.</summary>
    Fitting,
    QueueRail,
    DressingTable,
    CleaningCart,

    /// <summary>Nobody uses it; it speeds up the work at a neighbour.</summary>
    StaffFitting,
    ScarerPost,
    Scare,
    Puzzle,
    Atmosphere,
}
