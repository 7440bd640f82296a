namespace HauntedPark.Content.Props;

/// <summary>The places on a base shape where dressings go.</summary>
/// <param name="Size">The shape's width, height and depth.</param>
public sealed record Spots(Xyz Size)
{
    /// <summary>The middle of a free surface on which things can stand.</summary>
    public Xyz Top { get; init; } = (0, Size.Y, 0);

    public double TopWidth { get; init; } = Size.X;

    /// <summary>From <see cref="Top"/> to the surface's front edge, over which things drip.</summary>
    public double TopReach { get; init; } = Size.Z / 2;

    /// <summary>The point of the front on which a puzzle is mounted.</summary>
    public Xyz Front { get; init; } = (0, Size.Y * 0.6, Size.Z / 2);

    /// <summary>Degrees by which the puzzle leans back: 90 lies flat.</summary>
    public double FrontLean { get; init; }

    /// <summary>Where a fright stands. Without one, it is on the top.</summary>
    public Xyz? Lair { get; init; }

    /// <summary>Makes all dressings smaller or larger.</summary>
    public double Scale { get; init; } = 1;

    /// <summary>A place on the top, from -1 at one end to 1 at the other.</summary>
    public Xyz OnTop(double side) => Top + (side * Math.Max(0, TopWidth / 2 - 0.16), 0, 0);

    /// <summary>A front corner of the footprint, on the side -1 or 1.</summary>
    public Xyz OnFloor(double side) => (side * Math.Max(0.3, Size.X / 2 - 0.1), 0.04, Size.Z / 2 + 0.04);

    /// <summary>An end of the top where that is wide enough to share, and else a corner of the floor.</summary>
    public Xyz Aside(double side) => TopWidth >= 1.1 ? OnTop(side) : OnFloor(side);
}
