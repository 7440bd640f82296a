namespace HauntedPark.Content.Maps;

/// <summary>Outlines a slot on the floor for as long as nothing stands on it, so that the player sees where to build.</summary>
public sealed class EmptySlotMark(SceneObject outline, List<PieceBehaviour> props) : Component
{
    private const double Line = 0.07;

    public static void Draw(MeshBuilder m, Vector2 size, Color colour)
    {
        (double x, double z) = (size.X / 2, size.Y / 2);
        double arm = Math.Min(0.4, Math.Min(x, z) * 0.6);
        MeshBuilder pen = m.At((0, 0.024, 0));
        pen.Corners.Tile((x - (arm / 2), 0, z - (Line / 2)), arm, Line, colour).Tile((x - (Line / 2), 0, z - (arm / 2)), Line, arm, colour);
        pen.Tile(default, 1.4 * arm, 1.5 * Line, colour).Tile(default, 1.5 * Line, 1.4 * arm, colour);
    }

    protected override void OnLateUpdate() => outline.SetActive(!props.Exists(static prop => prop.IsBuilt && prop.Object.ActiveSelf));
}
