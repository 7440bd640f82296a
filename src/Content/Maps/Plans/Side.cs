namespace HauntedPark.Content.Maps;

/// <summary>
/// A point of the compass; its value is its yaw. North is +z and east +x. The camera looks north-east, so the north and east walls
/// are the back walls, and whatever faces south or west shows its front.
/// </summary>
public enum Side
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}
