namespace HauntedPark.Content.Maps;

/// <summary>Empty objects that mark places.</summary>
public static class Points
{
    public static SceneObject AddPoint(this SceneObject parent, string name, Vector3 position, float yaw = 0) =>
        new(name, parent) { Position = position, EulerAngles = new Vector3(0, yaw, 0) };

    /// <summary>Each is named by the prefix, '_' and its index.</summary>
    public static SceneObject[] AddPoints(this SceneObject parent, string prefix, IEnumerable<Vector3> positions, float yaw = 0) =>
        [.. positions.Select((position, index) => parent.AddPoint($"{prefix}_{index}", position, yaw))];
}
