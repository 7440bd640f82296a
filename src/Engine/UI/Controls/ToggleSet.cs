namespace HauntedPark.Engine.UI;

/// <summary>Lets at most one of the toggles below it be on.</summary>
public sealed class ToggleSet : Component
{
    internal void SwitchOffAllBut(ToggleButton chosen)
    {
        foreach (ToggleButton toggle in Object.GetAllInChildren<ToggleButton>(includeInactive: true))
        {
            toggle.IsOn &= toggle == chosen;
        }
    }
}
