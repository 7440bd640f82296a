using System.Collections.Concurrent;

namespace HauntedPark.Engine;

/// <summary>The mouse. Its events are queued and replayed in order, so a click that begins and ends within one frame still counts.</summary>
public static class Pointer
{
    private static readonly ConcurrentQueue<PointerEvent> Queued = new();

    public static Vector2 Position { get; private set; } = new(-1, -1);

    public static bool IsDown { get; private set; }

    /// <summary>The UI. It gets every event first, and answers whether the pointer was over it.</summary>
    public static Func<PointerEvent, bool>? Interceptor { get; set; }

    public static void Enqueue(PointerEvent happening) => Queued.Enqueue(happening);

    internal static void Dispatch()
    {
        while (Queued.TryDequeue(out PointerEvent happening))
        {
            // A release that happened out of the window's sight must not leave the earlier press hanging.
            if (happening.Action == PointerAction.Down && IsDown)
            {
                Guard.Run(new PointerEvent(PointerAction.Up, Position), Deliver);
            }

            if (happening.Action != PointerAction.Up || IsDown)
            {
                Guard.Run(happening, Deliver);
            }
        }

        Touches.EndInput();
    }

    private static void Deliver(PointerEvent happening)
    {
        Position = happening.Position;
        IsDown = happening.Action == PointerAction.Down || (IsDown && happening.Action != PointerAction.Up);
        Touches.Handle(happening, isOverUI: Interceptor?.Invoke(happening) ?? false);
    }
}
