namespace HauntedPark.Engine;

/// <summary>
/// A line of text in the scene: unlit, flat in its object's x and y, centred on it, and readable by one who looks along the object's
/// forward direction.
/// </summary>
public sealed class TextMesh : Drawable<TextMesh>
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The size of the letters, in world units.</summary>
    public float Height { get; set; } = 1;

    /// <summary>A longer text is shrunk to this width.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;
}
