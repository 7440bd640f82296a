namespace HauntedPark.Engine.Trees;

/// <summary>What a task answers on a tick.</summary>
public enum Outcome
{
    /// <summary>Nothing has run yet. Composites keep it for their books; no task answers it.</summary>
    Inactive,
    Failure,
    Success,
    Running,
}
