namespace HauntedPark.Engine.UI;

/// <summary>
/// A window onto content that is longer in one direction, moved by dragging, by its own momentum and by the wheel.
/// It asks for its content's size, so it scrolls only where something limits it. Disabled, it ignores the pointer.
/// </summary>
public sealed class ScrollArea : UIComponent, IMeasured
{
    private const float WheelUnits = 130;
    private const float Friction = 6;
    private const float RestingSpeed = 8;
    private const float SpeedSmoothing = 20;
    private const float ShortestThumb = 48;
    private const float ThumbMargin = 10;

    private Tween? _steering;
    private bool _isDragged;
    private float _lastOffset;

    /// <summary>A child, anchored at the start of the direction.</summary>
    public required UIRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>A child, anchored at the start of the direction, that shows where the window is.</summary>
    public UIRect? Thumb { get; init; }

    public Action? Scrolled { get; set; }

    /// <summary>Units a second by which <see cref="Offset"/> grows.</summary>
    public float Velocity { get; private set; }

    /// <summary>By how much the content is longer than the window.</summary>
    public float Range => MathF.Max(0, Content.Size[Axis] - Rect.Size[Axis]);

    /// <summary>How far the content has moved from its top or left end.</summary>
    public float Offset
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Range);
            if (field != value)
            {
                field = value;
                Content.AnchoredPosition = Along(-value);
                Scrolled?.Invoke();
            }
        }
    }

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => 1 - HorizontalPosition;
        set => HorizontalPosition = 1 - value;
    }

    internal bool CanScroll => IsActiveAndEnabled && Range > 0;

    internal int Axis => IsHorizontal ? 0 : 1;

    float IMeasured.MeasureWidth() => Content.PreferredWidth + Content.Inset.X;

    float IMeasured.MeasureHeight(float width) =>
        Content.PreferredHeight(IsHorizontal ? Content.PreferredWidth : width - Content.Inset.X) + Content.Inset.Y;

    public void Stop() => Velocity = 0;

    /// <summary>Lets a tween move the content, until another does or the player takes over.</summary>
    public Tween Steer(Tween tween)
    {
        Halt();
        return _steering = tween.BindTo(Object);
    }

    internal void BeginDrag()
    {
        Halt();
        _isDragged = true;
        _lastOffset = Offset;
    }

    internal void Drag(Vector2 pixels) => Offset += (IsHorizontal ? -pixels.X : pixels.Y) / MasterCanvas.PixelsPerUnit;

    internal void EndDrag() => _isDragged = false;

    internal void Wheel(float notches)
    {
        // Momentum that dies after one step of the wheel, so that it glides instead of jumping.
        _steering?.Kill();
        Velocity -= notches * WheelUnits * Friction;
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        float seconds = Time.RealDelta;
        if (_isDragged && seconds > 0)
        {
            Velocity = float.Lerp(Velocity, (Offset - _lastOffset) / seconds, MathF.Min(1, SpeedSmoothing * seconds));
            _lastOffset = Offset;
        }
        else
        {
            Coast(seconds);
        }

        PlaceThumb();
    }

    private void Coast(float seconds)
    {
        float kept = MathF.Exp(-Friction * seconds);
        float wanted = Offset + Velocity * (1 - kept) / Friction;
        bool stops = MathF.Abs(Velocity) < RestingSpeed || wanted < 0 || wanted > Range;
        Velocity = stops ? 0 : Velocity * kept;
        Offset = wanted;
    }

    private void Halt()
    {
        _steering?.Kill();
        Stop();
    }

    private void PlaceThumb()
    {
        Thumb?.Object.SetActive(Range >= 1);
        if (Thumb is not { Object.ActiveSelf: true })
        {
            return;
        }

        float track = Rect.Size[Axis] - 2 * ThumbMargin;
        float length = MathF.Max(ShortestThumb, track * Rect.Size[Axis] / Content.Size[Axis]);
        Thumb.Size = IsHorizontal ? Thumb.Size with { X = length } : Thumb.Size with { Y = length };
        Vector2 position = Thumb.AnchoredPosition;
        position[Axis] = Along(ThumbMargin + (track - length) * HorizontalPosition)[Axis];
        Thumb.AnchoredPosition = position;
    }

    private Vector2 Along(float units) => IsHorizontal ? new Vector2(units, 0) : new Vector2(0, -units);
}
