namespace HauntedPark.Engine;

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad(int index, long dueFrame, Task preparation)
{
    public int Index => index;

    public bool IsDone { get; internal set; }

    /// <summary>Why the load failed, once it has; the same fault was raised to whatever stepped the world.</summary>
    public FatalException? Failure { get; internal set; }

    internal long DueFrame => dueFrame;

    internal Task Preparation => preparation;
}
