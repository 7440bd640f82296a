namespace HauntedPark.Content.Maps;

/// <summary>The geometry of the four sides.</summary>
public static class Sides
{
    public static float Yaw(this Side side) => (int)side;

    public static Side Opposite(this Side side) => (Side)(((int)side + 180) % 360);

    public static bool IsBack(this Side side) => side is Side.North or Side.East;

    /// <summary>Whether a wall on this side runs along x.</summary>
    public static bool RunsEastWest(this Side side) => side is Side.North or Side.South;

    public static Vector3 Direction(this Side side) => side switch
    {
        Side.North => Vector3.UnitZ,
        Side.East => Vector3.UnitX,
        Side.South => -Vector3.UnitZ,
        _ => -Vector3.UnitX,
    };

    /// <summary>The direction in which distances along a wall on this side are counted: east or north.</summary>
    public static Vector3 Along(this Side side) => side.RunsEastWest() ? Vector3.UnitX : Vector3.UnitZ;
}
