namespace HauntedPark.Engine.UI;

/// <summary>
/// A button. With all that is on it, it brightens under the pointer, sinks while pressed and greys when disabled.
/// </summary>
public class PushButton : Control
{
    private const float HoverShade = 1.1f;
    private const float PressShade = 0.86f;
    private const float PressScale = 0.95f;
    private const float HoverScale = 1.025f;

    /// <summary>Assign to replace every handler; add to keep them.</summary>
    public Action? Clicked { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InteractableChanged?.Invoke(value);
            }
        }
    } = true;

    public Action<bool>? InteractableChanged { get; set; }

    /// <summary>False where being disabled has a look of its own, as on the chosen tab.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>False for a backdrop or a large area, which should not move or change under the pointer.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>The image on the button's own object.</summary>
    public ImageBox Image => Object.Require<ImageBox>();

    /// <summary>The label that says what the button does: the first below it, unless one was named.</summary>
    public TextLabel Label
    {
        get => field ??= Object.GetInChildren<TextLabel>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Object.Path} has no label.");
        set;
    }

    internal bool LooksGrey => !Interactable && GreysWhenDisabled;

    internal (float Shade, float Scale) Feedback =>
        !Interactable || !ShowsFeedback || !IsHovered ? (1, 1) : IsPressed ? (PressShade, PressScale) : (HoverShade, HoverScale);

    /// <summary>Does what a click does, whatever the button's state.</summary>
    public virtual void Click() => Clicked?.Invoke();

    protected internal override void OnClick()
    {
        if (Interactable)
        {
            Click();
        }
    }
}
