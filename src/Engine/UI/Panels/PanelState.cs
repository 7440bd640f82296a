namespace HauntedPark.Engine.UI;

/// <summary>Where an <see cref="AnimatedPanel"/> is between hidden and shown.</summary>
public enum PanelState
{
    Hidden,
    Showing,
    Shown,
    Hiding,
}
