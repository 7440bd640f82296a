namespace HauntedPark.Engine;

/// <summary>A sound. It is synthesised only when a speaker asks for it, on whichever thread that is.</summary>
/// <param name="synthesise">Makes mono samples from -1 to 1.</param>
public sealed class AudioClip(Func<float[]> synthesise)
{
    public const int SampleRate = 22050;

    public float[] Synthesise() => synthesise();
}
