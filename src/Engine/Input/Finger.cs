namespace HauntedPark.Engine;

/// <summary>One press of the pointer, from its down to its up.</summary>
public sealed class Finger(Vector2 start, bool startedOverUI = false)
{
    /// <summary>The share of the screen's height that a press may wander and still be a tap.</summary>
    private const float TapSlack = 0.015f;

    private Vector2 _reported = start;

    public Vector2 StartPosition { get; } = start;

    public Vector2 Position { get; private set; } = start;

    /// <summary>The pixels moved since the last update.</summary>
    public Vector2 Delta => Position - _reported;

    public bool StartedOverUI => startedOverUI;

    /// <summary>Whether it has wandered too far to be a tap.</summary>
    public bool IsDragging { get; private set; }

    internal void MoveTo(Vector2 position)
    {
        Position = position;
        IsDragging |= Vector2.Distance(position, StartPosition) > TapSlack * Screen.Height;
    }

    internal void Settle() => _reported = Position;
}
