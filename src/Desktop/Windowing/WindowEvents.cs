/*
 * Turns SDL's mouse and window events into pointer events, queued until the frame's input phase
 * dispatches them. SDL calls Notice from the constructor's registration until Dispose. The last
 * position and the left button's state outlive each event, because wheel and leave events depend
 * on them.
 */
namespace HauntedPark.Desktop.Windowing;

/// <summary>Sees each event of the window as it arrives. Polling would lose a click that is shorter than a frame.</summary>
internal sealed class WindowEvents : IDisposable
{
    private static readonly Vector2 Outside = new(-1, -1);

    // Held in a field so that the collector leaves it alone while SDL has its address.
    private readonly Sdl.EventWatch _watch;
    private readonly Func<int> _windowHeight;
    private Vector2 _position = Outside;
    private bool _isButtonDown;

    public WindowEvents(Func<int> windowHeight)
    {
        _windowHeight = windowHeight;
        _watch = Notice;
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(_watch, 0);
    }

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// SDL finds the watch by its callback and user data, so both must equal those that the
    /// constructor gave.
    /// </summary>
    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    private int Notice(nint userData, in SdlEvent happening)
    {
        switch (happening.Type)
        {
            case SdlEvent.MouseMoved:
                Send(PointerAction.Move, happening);
                break;
            case SdlEvent.MouseDown or SdlEvent.MouseUp when happening.Button == SdlEvent.LeftButton:
                _isButtonDown = happening.Type == SdlEvent.MouseDown;
                Send(_isButtonDown ? PointerAction.Down : PointerAction.Up, happening);
                break;
            case SdlEvent.MouseWheel:
                Pointer.Enqueue(new PointerEvent(PointerAction.Wheel, _position, happening.WheelNotches));
                break;
            // A leave is ignored while the left button is held, so a drag past the edge does not
            // jump to Outside.
            case SdlEvent.Window when happening.WindowChange == SdlEvent.MouseLeft && !_isButtonDown:
                Pointer.Enqueue(new PointerEvent(PointerAction.Move, Outside));
                break;
            case SdlEvent.Window when happening.WindowChange is SdlEvent.Minimised or SdlEvent.Maximised or SdlEvent.Restored:
                IsMinimised = happening.WindowChange == SdlEvent.Minimised;
                break;
        }

        return 0;
    }

    private void Send(PointerAction action, in SdlEvent happening)
    {
        // SDL counts Y down from the top, the game up from the bottom, and the halves hit the
        // pixel's centre: in a window 750 high, Y 0 becomes 749.5 and Y 749 becomes 0.5.
        _position = new Vector2(happening.X + 0.5f, _windowHeight() - happening.Y - 0.5f);
        Pointer.Enqueue(new PointerEvent(action, _position));
    }
}
