namespace HauntedPark.Content.Maps;

/// <summary>A gap in a wall.</summary>
/// <param name="Centre">Its middle, on the line between the two rooms.</param>
/// <param name="Through">The way one walks through it.</param>
/// <param name="Width">Its width.</param>
/// <param name="Door">The kind of its door; none for an open passage.</param>
public sealed record Doorway(Vector3 Centre, Side Through, float Width, DoorBehaviour.DoorType? Door = null)
{
    public const float DoorWidth = 2.5f;

    /// <summary>How far the floor is kept clear on both sides.</summary>
    private const float Clearance = 1.5f;

    /// <summary>The ground on which nothing may stand.</summary>
    public Area Threshold => Through.RunsEastWest() ? Area.Around(Centre, Width, 2 * Clearance) : Area.Around(Centre, 2 * Clearance, Width);

    /// <summary>The point so far beyond the gap; before it, for a negative distance.</summary>
    public Vector3 Beyond(float distance) => Centre + (Through.Direction() * distance);

    /// <summary>Whether a point of a wall on that side of a room lies in the gap.</summary>
    public bool Opens(Vector3 point, Side side) =>
        side.RunsEastWest() == Through.RunsEastWest() && Vector3.Distance(point, Centre) < Width / 2;
}
