namespace HauntedPark.Engine;

/// <summary>One thing that the pointer did.</summary>
/// <param name="Action">What it did.</param>
/// <param name="Position">Where, in pixels from the bottom left.</param>
/// <param name="Wheel">The notches that the wheel turned; positive is away from the player.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Wheel = 0);
