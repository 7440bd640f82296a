using System.Diagnostics.CodeAnalysis;

namespace HauntedPark.Engine;

/// <summary>The clips that animators of one kind share. The first is the one that they start with.</summary>
public sealed class ClipSet(params AnimationClip[] clips)
{
    private readonly Dictionary<string, AnimationClip> _byName = clips.ToDictionary(clip => clip.Name);

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>For each bool parameter, the clips that start when it turns on and off.</summary>
    public Dictionary<string, (string On, string Off)> Switches { get; } = [];

    public bool TryGet(string name, [NotNullWhen(true)] out AnimationClip? clip) => _byName.TryGetValue(name, out clip);
}
