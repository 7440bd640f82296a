namespace HauntedPark.Engine;

/// <summary>The pointer as gestures. Presses are reported wherever they land; <see cref="Finger.StartedOverUI"/> tells them apart.</summary>
public static class Touches
{
    public static event Action<Finger>? FingerDown;

    /// <summary>Once in each frame of a press, and once more just before its release.</summary>
    public static event Action<Finger>? FingerUpdate;

    public static event Action<Finger>? FingerUp;

    /// <summary>After the release of a press that was no drag.</summary>
    public static event Action<Finger>? FingerTap;

    /// <summary>The wheel turned outside the UI, by so many notches; positive zooms in.</summary>
    public static event Action<float>? Pinched;

    /// <summary>The press that is under way.</summary>
    public static Finger? Current { get; private set; }

    internal static void Handle(PointerEvent happening, bool isOverUI)
    {
        Current?.MoveTo(happening.Position);
        switch (happening.Action)
        {
            case PointerAction.Down:
                Current = new Finger(happening.Position, isOverUI);
                Raise(FingerDown, Current);
                break;
            case PointerAction.Up when Current is { } finger:
                EndInput();
                Current = null;
                Raise(FingerUp, finger);
                if (!finger.IsDragging)
                {
                    Raise(FingerTap, finger);
                }

                break;
            case PointerAction.Wheel when !isOverUI:
                Raise(Pinched, happening.Wheel);
                break;
        }
    }

    internal static void EndInput()
    {
        if (Current is { } finger)
        {
            Raise(FingerUpdate, finger);
            finger.Settle();
        }
    }

    private static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (Action<T> handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard.Run(argument, handler);
        }
    }
}
