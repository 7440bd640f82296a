namespace HauntedPark.Engine;

/// <summary>What the pointer did.</summary>
public enum PointerAction
{
    Move,
    Down,
    Up,
    Wheel,
}
