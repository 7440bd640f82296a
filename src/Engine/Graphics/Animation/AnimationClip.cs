namespace HauntedPark.Engine;

/// <summary>A named movement of the objects below an animator. Its keys are written down when it is first drawn.</summary>
public sealed class AnimationClip(string name, double length, bool loops, Action<ClipBuilder>? describe = null)
{
    private Dictionary<string, Track>? _tracks;

    public string Name { get; } = name;

    /// <summary>Seconds at normal speed.</summary>
    public float Length { get; } = (float)length;

    public bool Loops { get; } = loops;

    /// <summary>By the path of the object that each one moves.</summary>
    internal Dictionary<string, Track> Tracks => _tracks ??= ClipBuilder.Build(Loops, describe);

    /// <summary>
    /// Writes the keys down now rather than when the clip is first drawn. A clip describes itself alone, so this may run on
    /// any thread; one that meets a drawing of the clip only writes them down twice.
    /// </summary>
    public void WriteDown() => _ = Tracks;
}
