namespace HauntedPark.Content.Audio;

/// <summary>
/// Plays written music onto a tape. Each word of a line is one step: a note such as "C#5" or "Bb4", a chord such as
/// "F4+A4", "-" to hold the last note or "." to rest. "|" ends a bar.
/// </summary>
/// <param name="tape">Where the sound goes.</param>
/// <param name="stepSeconds">The length of a step.</param>
/// <param name="stepsInBar">What every bar is held to, so that a slip of the pen cannot shift a voice.</param>
/// <param name="swing">The share of a step by which every second step comes late.</param>
internal sealed class Score(Tape tape, double stepSeconds, int stepsInBar, double swing = 0)
{
    private const string Scale = "C.D.EF.G.A.B";

    private readonly Dictionary<(Instrument, string, int), float[]> _played = [];

    public static double Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveA4 = Scale.IndexOf(note[0]) + accidental - Scale.IndexOf('A') + Scale.Length * (note[^1] - '4');
        return 440 * Math.Pow(2, (double)aboveA4 / Scale.Length);
    }

    public Score Play(Instrument instrument, double volume, string line, int fromBar = 0, int octave = 0)
    {
        string[] steps = [.. line.Split('|').SelectMany(StepsOf)];
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
            {
                continue;
            }

            int held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            double at = (fromBar * stepsInBar + i + i % 2 * swing) * stepSeconds;
            foreach (string note in steps[i].Split('+'))
            {
                tape.Add(at, Sound(instrument, note[..^1] + (char)(note[^1] + octave), held), volume);
            }
        }

        return this;
    }

    /// <summary>Plays one bar to each chord, with the chord's notes in place of the pattern's {0}, {1} ...</summary>
    public Score Accompany(Instrument instrument, double volume, string pattern, IEnumerable<string> chords, int octave = 0) =>
        Play(instrument, volume, string.Join('|', chords.Select(chord => string.Format(pattern, chord.Split(' ')))), 0, octave);

    private string[] StepsOf(string bar)
    {
        string[] steps = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return steps.Length == stepsInBar ? steps : throw new FormatException($"The bar \"{bar}\" lacks {stepsInBar} steps.");
    }

    private float[] Sound(Instrument instrument, string note, int steps)
    {
        if (!_played.TryGetValue((instrument, note, steps), out float[]? sound))
        {
            _played[(instrument, note, steps)] = sound = instrument(Hertz(note), steps * stepSeconds);
        }

        return sound;
    }
}
