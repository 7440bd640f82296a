namespace HauntedPark.Engine.Navigation;

/// <summary>A rectangle on the ground. <paramref name="Size"/> is its extent along its own x and z.</summary>
public readonly record struct NavBox(Vector3 Centre, Vector2 Size, Quaternion Rotation)
{
    public NavBox(Vector3 centre, Vector2 size)
        : this(centre, size, Quaternion.Identity)
    {
    }

    /// <summary>The distance from the centre to a corner.</summary>
    internal float Reach => Size.Length() / 2;

    /// <summary>The upright rectangle with these two opposite corners.</summary>
    public static NavBox Between(float x0, float z0, float x1, float z1) =>
        new(new Vector3((x0 + x1) / 2, 0, (z0 + z1) / 2), new Vector2(MathF.Abs(x1 - x0), MathF.Abs(z1 - z0)));

    /// <summary>A rectangle that stands and turns with an object.</summary>
    public static NavBox On(SceneObject owner, Vector3 localCentre, Vector2 size) =>
        new(owner.ToWorld(localCentre), size, owner.Rotation);

    public bool Contains(Vector3 point, float margin = 0)
    {
        Vector3 local = Vector3.Transform((point - Centre).Flat(), Quaternion.Conjugate(Rotation));
        return MathF.Abs(local.X) <= Size.X / 2 + margin && MathF.Abs(local.Z) <= Size.Y / 2 + margin;
    }
}
