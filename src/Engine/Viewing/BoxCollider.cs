namespace HauntedPark.Engine;

/// <summary>A box, in its object's own space, that rays can hit.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box in the world, widened to follow the axes.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Object.WorldMatrix);

    internal bool Intersects(Ray ray, out float distance)
    {
        distance = 0;
        return Matrix4x4.Invert(Object.WorldMatrix, out Matrix4x4 toLocal) && new Bounds(Center, Size).Intersects(
            new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal)), out distance);
    }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
