namespace HauntedPark.Content.Characters;

/// <summary>Pens that lie on a figure's surfaces, for flat details.</summary>
internal static class Pens
{
    /// <summary>On the head, so many degrees to the side of the nose and above it.</summary>
    public static MeshBuilder OnFace(this MeshBuilder head, double aside, double up, double lift = 0) =>
        head.Turned(aside, -up).At((0, 0, Rig.HeadRadius + lift));

    /// <summary>On the front of the trunk, at the height of the hips.</summary>
    public static MeshBuilder OnChest(this MeshBuilder trunk, double lift = 0) => trunk.At((0, 0, 0.228 + lift));
}
