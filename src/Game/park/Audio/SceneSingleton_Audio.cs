/*
 * Plays music and sounds from clips that are loaded by name and kept in one cache for each kind.
 * SceneLoadComplete finds the sound source, applies the saved switches to the mixer and subscribes
 * to the speed-up event; SceneDestroy ends that subscription. The switches change only the saved
 * data and the channel levels, so muted music keeps running.
 */
namespace QZ.Manager;

/// <summary>Plays music on its first child and sounds on its second, and applies the player's two switches.</summary>
public sealed class SceneSingleton_Audio : SceneMonoSingleton<SceneSingleton_Audio>
{
    public const string MusicChannel = "MusicVolume";
    public const string SoundChannel = "SoundVolume";

    private const float MutedDecibels = -100;
    private const float SpeedUpPitch = 2;

    private readonly Dictionary<string, AudioClip> _musicDic = [];
    private readonly Dictionary<string, AudioClip> _soundDic = [];
    private AudioSource? _musicSource;
    private AudioSource? _soundSource;

    /// <summary>
    /// Looked up at the first read, and again while it is null, so music does not depend on
    /// SceneLoadComplete having run. A source that is set replaces the one on the child.
    /// </summary>
    public AudioSource? MusicSource
    {
        get => _musicSource ??= SourceOnChild(0);
        set => _musicSource = value;
    }

    public override void SceneLoadComplete()
    {
        base.SceneLoadComplete();
        // Until this has run, PlaySound by name has no source: it loads and keeps the clip but
        // plays nothing.
        _soundSource = SourceOnChild(1);
        SetMusicSetting(BasicParaSaveData.instance.Data.MusicSwitch);
        SetSoundSetting(BasicParaSaveData.instance.Data.SoundSwitch);
        EventManager.OnSpeedUpSwitch.Subscribe(OnSpeedUpSwitch);
    }

    public override void SceneDestroy()
    {
        base.SceneDestroy();
        EventManager.OnSpeedUpSwitch.RemoveEventHandler(OnSpeedUpSwitch);
    }

    /// <summary>Starts a piece from its beginning, unless it is the one that is playing.</summary>
    public void PlayMusic(string musicName)
    {
        // A name that is not cached yet compares as null, so it never matches a playing clip and
        // goes on to be loaded.
        if (MusicSource is not { } player || (player.IsPlaying && player.Clip == _musicDic.GetValueOrDefault(musicName)))
        {
            return;
        }

        // Stopping comes before loading, so a name without a clip leaves silence, not the previous
        // piece.
        player.Stop();
        if (LoadClip(_musicDic, "Audio/Music/", musicName) is { } clip)
        {
            player.Clip = clip;
            player.Play();
        }
    }

    public void PlaySound(string soundName) => PlaySound(_soundSource, soundName);

    public void PlaySound(AudioSource? source, string soundName)
    {
        if (LoadClip(_soundDic, "Audio/Sound/", soundName) is { } clip)
        {
            source?.PlayOneShot(clip);
        }
    }

    public void SetMusicSetting(bool isOn)
    {
        BasicParaSaveData.instance.Data.MusicSwitch = isOn;
        // Level 0 leaves the channel as recorded.
        Mixer.SetLevel(MusicChannel, isOn ? 0 : MutedDecibels);
    }

    public void SetSoundSetting(bool isOn)
    {
        BasicParaSaveData.instance.Data.SoundSwitch = isOn;
        Mixer.SetLevel(SoundChannel, isOn ? 0 : MutedDecibels);
    }

    /// <summary>
    /// Without a music source nothing happens. Only the music changes speed; sounds keep theirs.
    /// </summary>
    public void OnSpeedUpSwitch(bool open) => MusicSource?.Pitch = open ? SpeedUpPitch : 1;

    /// <summary>
    /// Only clips that were found are kept, so a missing name is looked up and reported again at
    /// each request.
    /// </summary>
    private static AudioClip? LoadClip(Dictionary<string, AudioClip> cache, string folder, string name)
    {
        if ((cache.GetValueOrDefault(name) ?? Resources.Load<AudioClip>(folder + name)) is { } clip)
        {
            return cache[name] = clip;
        }

        Log.Error($"未找到音效:{name}");
        return null;
    }

    private AudioSource? SourceOnChild(int index) => Object.Children.ElementAtOrDefault(index)?.Get<AudioSource>();
}
