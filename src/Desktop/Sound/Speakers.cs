/*
 * Turns the events of audio sources into voices that play through the sound device. An event only
 * queues a voice and, for a clip not met before, starts its synthesis on the thread pool. Update,
 * called repeatedly, later builds the clip's effect from the finished samples, lets the voice play
 * it, and drops voices that are over. Recordings and effects are kept by clip, so later voices of
 * the same clip share them.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace HauntedPark.Desktop.Sound;

/// <summary>Makes the world's audio sources heard. Without a sound device the game plays on in silence.</summary>
internal sealed class Speakers : IDisposable
{
    /// <summary>
    /// Only one-shots are refused at this count; loops start regardless, but take up places in it.
    /// </summary>
    private const int MostEffects = 12;
    private const float Inaudible = 0.003f;

    /// <summary>
    /// A failed task stays here too, so its clip is not tried again and its later voices are
    /// dropped by Update.
    /// </summary>
    private readonly Dictionary<AudioClip, Task<byte[]>> _recordings = [];
    private readonly Dictionary<AudioClip, SoundEffect> _effects = [];
    private readonly List<Voice> _voices = [];
    private readonly bool _hasDevice;

    /// <summary>Opens the sound device, if there is one.</summary>
    public Speakers()
    {
        _hasDevice = OpenDevice();
        AudioSource.LoopStarted += StartLoop;
        AudioSource.PlayedOnce += PlayOnce;
    }

    /// <summary>Starts the voices whose clips are ready, and keeps the others in step with their sources.</summary>
    public void Update()
    {
        if (!_hasDevice)
        {
            return;
        }

        // Runs backwards so that RemoveAt shifts only voices already visited.
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            Voice voice = _voices[i];
            if (voice.IsOver || _recordings[voice.Clip].IsFaulted)
            {
                voice.Dispose();
                _voices.RemoveAt(i);
            }
            else if (voice.HasSound || _recordings[voice.Clip].IsCompletedSuccessfully)
            {
                // The recording has succeeded by now, so reading its result in Effect does not
                // block the frame.
                voice.Follow(Effect(voice.Clip));
            }
        }
    }

    public void Dispose()
    {
        AudioSource.LoopStarted -= StartLoop;
        AudioSource.PlayedOnce -= PlayOnce;
        // Voices hold instances of the effects, so they go first.
        _voices.ForEach(voice => voice.Dispose());
        foreach (SoundEffect effect in _effects.Values)
        {
            effect.Dispose();
        }
    }

    /// <returns>Whether there is a sound device.</returns>
    private static bool OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device; the game plays silently.");
            return false;
        }
    }

    private static byte[] Record(AudioClip clip)
    {
        try
        {
            // Clamping first keeps the cast within 16 bits: 1.5 becomes 32767, and 0.5 becomes
            // 16383, its fraction cut off.
            short[] samples = Array.ConvertAll(clip.Synthesise(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
            return MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Rethrown so that the task ends faulted, which is how Update knows to discard the
            // waiting voices.
            throw;
        }
    }

    private void StartLoop(AudioSource source)
    {
        if (!_hasDevice)
        {
            return;
        }

        // A source has at most one looping voice: starting again replaces it.
        Voice? earlier = _voices.Find(voice => voice.Loops && voice.Source == source);
        if (earlier is not null)
        {
            earlier.Dispose();
            _voices.Remove(earlier);
        }

        Begin(new Voice(source, source.Clip!, loops: true));
    }

    private void PlayOnce(AudioSource source, AudioClip clip)
    {
        // The same clip begun twice in a frame would only be louder, and a whole team screams at once.
        if (_hasDevice
            && source.Gain > Inaudible
            && _voices.Count < MostEffects
            && !_voices.Exists(voice => voice.Clip == clip && !voice.HasSound))
        {
            Begin(new Voice(source, clip, loops: false));
        }
    }

    private void Begin(Voice voice)
    {
        if (!_recordings.ContainsKey(voice.Clip))
        {
            _recordings[voice.Clip] = Task.Run(() => Record(voice.Clip));
        }

        _voices.Add(voice);
    }

    private SoundEffect Effect(AudioClip clip)
    {
        if (!_effects.TryGetValue(clip, out SoundEffect? effect))
        {
            _effects[clip] = effect = new SoundEffect(_recordings[clip].Result, AudioClip.SampleRate, AudioChannels.Mono);
        }

        return effect;
    }
}
