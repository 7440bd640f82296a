namespace HauntedPark.Playtest;

/// <summary>One cell of a contact sheet.</summary>
/// <param name="Caption">The words under it.</param>
/// <param name="Make">Makes the model, which is destroyed after its picture.</param>
public sealed record Exhibit(string Caption, Func<SceneObject> Make)
{
    /// <summary>The clip that its first animator plays.</summary>
    public string? Clip { get; init; }

    /// <summary>The seconds for which the world runs before the picture is taken.</summary>
    public float After { get; init; }

    /// <summary>The template at a resource path, under the last word of that path.</summary>
    public static Exhibit Of(string path) => new(Path.GetFileName(path), () => Resources.Require<Template>(path).Instantiate());
}
