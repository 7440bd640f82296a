/// <summary>Shows the box colliders of its object as red wire boxes.</summary>
public sealed class BoxColliderGizmo : Component
{
    private const double WireWidth = 0.05;

    /// <summary>Made for the first box drawn and shared by every gizmo; the wires are unlit, so a dark room keeps them red.</summary>
    private static Material? lineMaterial;

    protected override void OnStart()
    {
        foreach (BoxCollider box in Object.Components.OfType<BoxCollider>())
        {
            lineMaterial ??= new Material("GizmoLines");
            Object.AddMesh("Gizmo", new Mesh(m => DrawEdges(m.Glow, box.Size)), lineMaterial, box.Center);
        }
    }

    private static void DrawEdges(MeshBuilder m, Vector3 size)
    {
        m.Row(2, (0, size.Y, 0)).Row(2, (0, 0, size.Z)).Box(default, (size.X, WireWidth, WireWidth), Color.Red);
        m.Row(2, (size.X, 0, 0)).Row(2, (0, 0, size.Z)).Box(default, (WireWidth, size.Y, WireWidth), Color.Red);
        m.Row(2, (size.X, 0, 0)).Row(2, (0, size.Y, 0)).Box(default, (WireWidth, WireWidth, size.Z), Color.Red);
    }
}
