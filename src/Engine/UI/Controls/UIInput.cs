namespace HauntedPark.Engine.UI;

/// <summary>Takes the pointer's events to the controls and scroll areas under it.</summary>
public static class UIInput
{
    /// <summary>The canvas units that a press may wander before a scroll area takes it for a drag.</summary>
    private const float DragDistance = 14;

    private static SceneObject? s_hovered;
    private static SceneObject? s_pressed;
    private static ScrollArea? s_scroll;
    private static bool s_isDragging;
    private static Vector2 s_grip;

    /// <summary>The element on which the present press began. A click within one frame counts until that frame ends.</summary>
    public static SceneObject? Touched { get; private set; }

    /// <summary>The object of the control that was pressed last.</summary>
    public static SceneObject? Selected { get; private set; }

    public static void Select(SceneObject? target)
    {
        if (Selected != target)
        {
            Selected = target;
            Tell(target, static control => control.OnSelect());
        }
    }

    /// <returns>Whether the pointer was over the UI.</returns>
    internal static bool Handle(PointerEvent happening)
    {
        SceneObject? hit = Canvases.Pick(happening.Position)?.Object;

        // A screen that is hiding answers nothing, but the second half of a double click must not fall through it.
        SceneObject? target = hit?.GetInParent<AnimatedPanel>() is { IsOpen: false } ? null : hit;
        Hover(s_isDragging ? null : target?.GetInParent<Control>()?.Object);
        switch (happening.Action)
        {
            case PointerAction.Down:
                Press(target, happening.Position);
                break;
            case PointerAction.Move:
                Drag(happening.Position);
                break;
            case PointerAction.Up:
                Release();
                break;
            case PointerAction.Wheel:
                ScrollAbove(target)?.Wheel(happening.Wheel);
                break;
        }

        return hit is not null;
    }

    /// <summary>Looks again at what lies under a resting pointer, after a screen has come or gone.</summary>
    internal static void LookAgain() => Handle(new PointerEvent(PointerAction.Move, Pointer.Position));

    internal static void EndFrame()
    {
        if (!Pointer.IsDown)
        {
            Touched = null;
        }
    }

    private static void Hover(SceneObject? target)
    {
        if (target != s_hovered)
        {
            Tell(s_hovered, static control => control.SetHovered(false));
            s_hovered = target;
            Tell(target, static control => control.SetHovered(true));
        }
    }

    private static void Press(SceneObject? target, Vector2 position)
    {
        Touched = target;
        s_pressed = s_hovered;
        s_scroll = ScrollAbove(target);
        s_grip = position;
        Select(s_pressed);
        Tell(s_pressed, static control => control.SetPressed(true));
    }

    private static void Drag(Vector2 position)
    {
        if (s_scroll is not { CanScroll: true })
        {
            return;
        }

        Vector2 moved = position - s_grip;
        if (!s_isDragging && MathF.Abs(moved[s_scroll.Axis]) > DragDistance * MasterCanvas.PixelsPerUnit)
        {
            s_isDragging = true;
            LetGo();
            s_scroll.BeginDrag();
        }

        if (s_isDragging)
        {
            s_grip = position;
            s_scroll.Drag(moved);
        }
    }

    private static void Release()
    {
        s_scroll?.EndDrag();
        s_scroll = null;
        s_isDragging = false;
        SceneObject? clicked = s_pressed == s_hovered ? s_pressed : null;
        LetGo();
        Tell(clicked, static control => control.OnClick());
    }

    private static void LetGo()
    {
        Tell(s_pressed, static control => control.SetPressed(false));
        s_pressed = null;
    }

    private static ScrollArea? ScrollAbove(SceneObject? element) =>
        element is null ? null : element.Get<ScrollArea>() is { CanScroll: true } scroll ? scroll : ScrollAbove(element.Parent);

    private static void Tell(SceneObject? target, Action<Control> message)
    {
        for (int i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is Control { Enabled: true } control)
            {
                Guard.Run(control, message);
            }
        }
    }
}
