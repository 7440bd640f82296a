/*
 * Registers the music and effects with Resources under their paths, and is run from
 * Catalogue.Register. Music comes already scaled from its own methods, whereas effects go through
 * Effect, which applies Master with the peak given here. Cry turns one recording method into two
 * effects, one for each human voice.
 */
namespace HauntedPark.Content.Audio;

/// <summary>The music and the sound effects, under the names that the game and its action table use.</summary>
public static class Sounds
{
    // Peaks leave room for several effects at once over the music.
    private const double Loud = 0.4;
    private const double Quiet = 0.22;

    public static void Register()
    {
        Resources.Register("Audio/Music/bgm_prepare", () => new AudioClip(Music.Jaunty));
        Resources.Register("Audio/Music/bgm_game", () => new AudioClip(Music.Eerie));

        Effect("get_award", Noises.Award, Loud);
        Effect("solved", Noises.Solved, Quiet);
        // A peak of 0.11, half that of the other quiet effects.
        Effect("arcade", Noises.Arcade, Quiet / 2);
        Effect("till", Noises.Till, Quiet);
        Effect("rustle", Noises.Rustle, Quiet);
        Effect("pour", Noises.Pour, Quiet);
        Effect("tinker", Noises.Tinker, Quiet);
        Effect("boo", Cries.Boo, Loud);

        Cry("scream", Cries.Scream, Loud);
        Cry("faint", Cries.Faint, Loud);
        Cry("gasp", Cries.Gasp, Quiet);
        Cry("cheer", Cries.Cheer, Quiet);
        Cry("laugh", Cries.Laugh, Quiet);
        Cry("grumble", Cries.Grumble, Quiet);
        Cry("wonder", Cries.Wonder, Quiet);
    }

    /// <summary>
    /// Hands over functions instead of samples, so registering a sound does not itself record it
    /// here.
    /// </summary>
    private static void Effect(string name, Func<Tape> record, double peak) =>
        Resources.Register($"Audio/Sound/{name}", () => new AudioClip(() => record().Master(peak)));

    /// <summary>
    /// A name such as "scream" yields "Audio/Sound/scream_man" and "Audio/Sound/scream_woman", so
    /// callers have to add the ending.
    /// </summary>
    private static void Cry(string name, Func<Throat, Tape> record, double peak)
    {
        Effect($"{name}_man", () => record(Throat.Man), peak);
        Effect($"{name}_woman", () => record(Throat.Woman), peak);
    }
}
