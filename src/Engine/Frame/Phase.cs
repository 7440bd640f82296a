namespace HauntedPark.Engine;

/// <summary>The steps of a frame, in the order in which they run.</summary>
public enum Phase
{
    Input,
    Timers,
    Start,
    Update,
    Trees,
    Agents,
    Routines,
    Tweens,
    LateUpdate,
    EndOfFrame,
    Destruction,
    Layout,
}
