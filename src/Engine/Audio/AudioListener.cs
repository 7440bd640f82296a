namespace HauntedPark.Engine;

/// <summary>The place from which the scene is heard.</summary>
public sealed class AudioListener : Component
{
    public static AudioListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;
}
