namespace HauntedPark.Content.Maps;

/// <summary>An unbroken piece of a room's wall, along the room's edge from west to east or from south to north.</summary>
public sealed record WallStretch(RoomPlan Room, Side Side, Vector3 From, Vector3 To, bool IsOuter)
{
    /// <summary>Each room builds its own half of a wall, this thick, on its side of the edge.</summary>
    public const float HalfThickness = 0.16f;

    /// <summary>Front walls are low and inner walls lower than a character, so that nothing important is hidden.</summary>
    public float Height => !IsOuter ? 1.7f : Side.IsBack() ? 3 : 0.6f;

    public float Length => Vector3.Distance(From, To);

    public Vector3 Centre => (From + To) / 2;

    public Area Footprint => Area.Between(From, To).Grown(HalfThickness);
}
