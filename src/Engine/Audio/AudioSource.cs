namespace HauntedPark.Engine;

/// <summary>What an object is playing. It only holds the state; the shell's speakers follow its events.</summary>
public sealed class AudioSource : Component
{
    /// <summary>A source began its <see cref="Clip"/>, which loops for as long as <see cref="IsPlaying"/> holds.</summary>
    public static event Action<AudioSource>? LoopStarted;

    public static event Action<AudioSource, AudioClip>? PlayedOnce;

    public AudioClip? Clip { get; set; }

    /// <summary>The name of the mixer level that it plays through.</summary>
    public string Channel { get; set; } = "";

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>The distance from the listener at which it falls silent. Without one it is heard everywhere alike.</summary>
    public float? Range { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>How loud it is now, from 0 to 1, after the mixer and the distance.</summary>
    public float Gain => Volume * Mixer.Gain(Channel) * Nearness;

    private float Nearness => Range is { } range && AudioListener.Current is { } listener
        ? Math.Max(0, 1 - (Vector3.Distance(Object.Position, listener.Object.Position) / range))
        : 1;

    /// <summary>Loops <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        IsPlaying = Clip is not null && IsActiveAndEnabled;
        if (IsPlaying)
        {
            LoopStarted?.Invoke(this);
        }
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsActiveAndEnabled)
        {
            PlayedOnce?.Invoke(this, clip);
        }
    }

    protected override void OnDisable() => Stop();
}
