namespace HauntedPark.Engine.Navigation;

/// <summary>Takes a rectangle out of the walkable ground while it is enabled.</summary>
public sealed class NavCut : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Metres along the object's x and z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public NavBox Area => NavBox.On(Object, Centre, Size);

    protected override void OnEnable() => Pathfinder.Add(this);

    protected override void OnDisable() => Pathfinder.Remove(this);
}
