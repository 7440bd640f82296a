namespace HauntedPark.Content.Maps;

/// <summary>The look of a map from outside: its building's shell, its street and the land around.</summary>
public sealed record Scenery
{
    /// <summary>The text key of the name over the front door; four characters at most.</summary>
    public required string Name { get; init; }

    /// <summary>What crowns the arch over the front door.</summary>
    public required Drawing Crest { get; init; }

    public required Color Facade { get; init; }

    /// <summary>The caps of the walls, the posts and the door frames.</summary>
    public required Color Trim { get; init; }

    /// <summary>The ground's colour wanders between these two.</summary>
    public required (Color Dark, Color Light) Ground { get; init; }

    /// <summary>The land that waits for the next expansion.</summary>
    public required Flooring BuildingSite { get; init; }

    public required Flooring Paving { get; init; }

    public required Flooring Road { get; init; }

    public required Fixture Lamp { get; init; }

    /// <summary>A stretch, three long, of what lines the far side of the street.</summary>
    public required Drawing Fence { get; init; }

    /// <summary>What brings the visitors.</summary>
    public required Fixture Coach { get; init; }

    /// <summary>What waits by the way out.</summary>
    public required Fixture Ambulance { get; init; }

    /// <summary>What brings the staff.</summary>
    public required Fixture Van { get; init; }

    /// <summary>Low things, which can stand in front of the park without hiding it. One that is listed twice is twice as common.</summary>
    public required Drawing[] Undergrowth { get; init; }

    /// <summary>Tall things, which keep their distance.</summary>
    public required Drawing[] Trees { get; init; }
}
