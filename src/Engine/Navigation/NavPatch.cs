namespace HauntedPark.Engine.Navigation;

/// <summary>Gives a rectangle of the graph in use another tag, when asked to.</summary>
public sealed class NavPatch : Component
{
    /// <summary>Metres along the object's x and z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public string Tag { get; set; } = NavTags.Plain;

    public void Apply()
    {
        Pathfinder.Graph?.Tag(NavBox.On(Object, Vector3.Zero, Size), Tag);
        Pathfinder.ForceUpdate();
    }
}
