using Microsoft.Xna.Framework.Audio;

namespace HauntedPark.Desktop.Sound;

/// <summary>One playing of a clip by a source.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops) : IDisposable
{
    private SoundEffectInstance? _sound;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    /// <summary>False while the clip is still being synthesised.</summary>
    public bool HasSound => _sound is not null;

    public bool IsOver => Loops ? !Source.IsPlaying : !Source.IsAlive() || _sound?.State == SoundState.Stopped;

    /// <summary>Takes over the source's loudness and pitch, and the world's pause.</summary>
    public void Follow(SoundEffect effect)
    {
        if (World.IsPaused)
        {
            _sound?.Pause();
            return;
        }

        if (_sound is null)
        {
            _sound = effect.CreateInstance();
            _sound.IsLooped = Loops;
        }

        _sound.Volume = Math.Clamp(Source.Gain, 0, 1);
        _sound.Pitch = Math.Clamp(MathF.Log2(Source.Pitch), -1, 1);
        if (_sound.State != SoundState.Playing)
        {
            _sound.Play();
        }
    }

    public void Dispose() => _sound?.Dispose();
}
