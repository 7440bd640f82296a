namespace HauntedPark.Engine.UI;

/// <summary>Hears the pointer on its element, and on what lies below it unless another control is nearer.</summary>
public abstract class Control : UIComponent
{
    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    internal void SetHovered(bool isHovered)
    {
        IsHovered = isHovered;
        if (isHovered)
        {
            OnPointerEnter();
        }
        else
        {
            OnPointerExit();
        }
    }

    internal void SetPressed(bool isPressed)
    {
        IsPressed = isPressed;
        if (isPressed)
        {
            OnPointerDown();
        }
        else
        {
            OnPointerUp();
        }
    }

    /// <summary>The press was released over the same control.</summary>
    protected internal virtual void OnClick()
    {
    }

    protected internal virtual void OnSelect()
    {
    }

    protected virtual void OnPointerEnter()
    {
    }

    protected virtual void OnPointerExit()
    {
    }

    protected virtual void OnPointerDown()
    {
    }

    /// <summary>The press is over: released anywhere, or taken over by a scroll area.</summary>
    protected virtual void OnPointerUp()
    {
    }
}
