namespace HauntedPark.Content.Props;

/// <summary>The materials of props, and those that the level-up preview swaps in.</summary>
public static class PropMaterials
{
    /// <summary>Every prop's own material; "_XZ" makes the chosen prop pulse.</summary>
    public static Material Body { get; } = new("Prop")
    {
        Rule = material => new Shading(Color.White, new Color(0.6f, 0.56f, 0.4f).Shade(material.GetFloat("_XZ"))),
    };

    /// <summary>Shadows and pools of light, which the preview knows by this name.</summary>
    public static Material Shadow { get; } = new("Shadow");

    /// <summary>A prop that is not built yet.</summary>
    public static Material Green { get; } = new("Unbuilt")
    {
        Tint = new Color(0.25f, 0.55f, 0.25f, 0.7f),
        Emission = new Color(0.08f, 0.5f, 0.14f),
    };

    /// <summary>A prop that waits for the end of the game in which it was built.</summary>
    public static Material Gray { get; } = new("Waiting")
    {
        Tint = new Color(0.25f, 0.25f, 0.25f, 0.75f),
        Emission = new Color(0.36f, 0.36f, 0.4f),
    };
}
