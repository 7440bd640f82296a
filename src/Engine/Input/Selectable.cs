namespace HauntedPark.Engine;

/// <summary>Answers to presses on the colliders of its object and below it, unless a nearer selectable takes them.</summary>
public sealed class Selectable : Component
{
    public Action<Finger>? Pressed { get; set; }

    /// <summary>Each frame between the press and its release.</summary>
    public Action<Finger>? Held { get; set; }

    public Action<Finger>? Released { get; set; }

    /// <summary>After the release of a press that was no drag.</summary>
    public Action<Finger>? Tapped { get; set; }
}
