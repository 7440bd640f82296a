namespace HauntedPark.Engine.UI;

/// <summary>A button that is on or off. In a <see cref="ToggleSet"/> a click only switches it on, and the others off.</summary>
public sealed class ToggleButton : PushButton
{
    /// <summary>Shown while it is on.</summary>
    public SceneObject? OnLook { get; init; }

    /// <summary>Shown while it is off.</summary>
    public SceneObject? OffLook { get; init; }

    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            ShowState();
            if (value)
            {
                Set?.SwitchOffAllBut(this);
            }

            Changed?.Invoke(value);
        }
    }

    private ToggleSet? Set => Object?.GetInParent<ToggleSet>();

    public override void Click()
    {
        IsOn = !IsOn || Set is { AllowsNone: false };
        base.Click();
    }

    protected override void OnWake() => ShowState();

    private void ShowState()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }
}
