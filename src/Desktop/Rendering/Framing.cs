namespace HauntedPark.Desktop.Rendering;

/// <summary>From where a model is photographed.</summary>
/// <param name="Turn">Degrees by which the model is turned away from facing the viewer.</param>
/// <param name="Tilt">Degrees from which the viewer looks down on it.</param>
/// <param name="TopShare">The share of the model's height that is shown, from its top.</param>
public readonly record struct Framing(float Turn, float Tilt, float TopShare = 1)
{
    /// <summary>The colour of the floor on which the model's shadow and light fall. Without one the picture is cut out.</summary>
    public Color? Ground { get; init; }

    /// <summary>The least units that the picture spans, so that small things look small beside large ones.</summary>
    public float LeastSpan { get; init; }
}
