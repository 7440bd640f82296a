namespace HauntedPark.Engine.UI;

/// <summary>A square picture of a model on a clear ground, rendered when it is first drawn and framed to fit.</summary>
public sealed class ModelSprite(Template model) : Sprite
{
    public Template Model { get; } = model;

    /// <summary>Degrees by which the model is turned away from facing the viewer.</summary>
    public float Turn { get; init; } = 30;

    /// <summary>Degrees from which the viewer looks down on it.</summary>
    public float Tilt { get; init; } = 25;

    /// <summary>The share of the model's height that is shown, from its top: less than 1 for a portrait.</summary>
    public float TopShare { get; init; } = 1;

    /// <summary>
    /// A name under which its pictures are kept from one start to the next, for a picture that is wanted before the first
    /// frame has time to take it; null for one taken anew in each start.
    /// </summary>
    public string? KeptAs { get; init; }
}
