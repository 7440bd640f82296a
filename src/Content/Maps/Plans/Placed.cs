namespace HauntedPark.Content.Maps;

/// <summary>Something that stands somewhere on a map.</summary>
/// <param name="Thing">What it is.</param>
/// <param name="Position">The middle of its foot, in the world.</param>
/// <param name="Facing">The way its front looks.</param>
/// <param name="Size">Its own width and depth.</param>
public sealed record Placed<T>(T Thing, Vector3 Position, Side Facing, Vector2 Size)
{
    public Area Footprint => Facing.RunsEastWest() ? Area.Around(Position, Size.X, Size.Y) : Area.Around(Position, Size.Y, Size.X);

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotations.Euler(0, Facing.Yaw(), 0));

    /// <summary>A pen that draws in the thing's own space.</summary>
    public MeshBuilder Pen(MeshBuilder m) => m.At(Position, Facing.Yaw());
}
