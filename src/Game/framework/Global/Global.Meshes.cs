public static partial class Global
{
    /// <summary>The position moved by the centre of the object's first mesh, if it has one.</summary>
    public static Vector3 GetCenterPos(SceneObject go, Vector3 pos) => pos + MeshBounds(go.GetInChildren<MeshRenderer>()).Center;

    /// <summary>The size in the world of the object's first mesh; zero without one.</summary>
    public static Vector3 GetObjectSize(SceneObject go)
    {
        Bounds bounds = MeshBounds(go.GetInChildren<MeshRenderer>());
        Vector3 size = bounds.Size * go.WorldScale;
        Log.Info($"bounds:{bounds} size:{size}");
        return size;
    }

    /// <summary>The box around the object's meshes and its children's, each moved by its own object's local position.</summary>
    public static Bounds RecalculateBounds(SceneObject transform)
    {
        Bounds total = MeshBounds(transform.Get<MeshRenderer>());
        foreach (MeshRenderer renderer in transform.GetAllInChildren<MeshRenderer>())
        {
            Bounds bounds = MeshBounds(renderer);
            total = total.Including(bounds with { Center = bounds.Center + renderer.Object.LocalPosition });
        }

        return total;
    }

    public static Bounds RecalculateBounds(IEnumerable<Component> monos) =>
        monos.Select(component => RecalculateBounds(component.Object)).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));

    private static Bounds MeshBounds(MeshRenderer? renderer) =>
        renderer?.Mesh.Extent is (Vector3 min, Vector3 max) ? Bounds.Between(min, max) : default;
}
