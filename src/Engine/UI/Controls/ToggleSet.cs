namespace HauntedPark.Engine.UI;

/// <summary>Lets at most one of the toggles below it be on.</summary>
public sealed class ToggleSet : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    internal void SwitchOffAllBut(ToggleButton chosen)
    {
        foreach (ToggleButton toggle in Object.GetAllInChildren<ToggleButton>(includeInactive: true))
        {
            toggle.IsOn &= toggle == chosen;
        }
    }
}
