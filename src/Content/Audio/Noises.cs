/*
 * Builds the effects that are not voices, either by placing single instrument notes, noise and
 * glides on a Tape by hand or by writing a short tune for Jingle. The tapes are returned unscaled,
 * and Sounds sets their peaks. A held time of 0 is passed to the wood block and the music box
 * because they ring for a fixed time whatever they are given.
 */
using static HauntedPark.Content.Audio.Wave;

namespace HauntedPark.Content.Audio;

/// <summary>The sounds of rewards, work and things.</summary>
internal static class Noises
{
    public static Tape Award() => Jingle(Band.MusicBox, 0.065, "C6 E6 G6 C7 . G6+E7", seconds: 1.5);

    public static Tape Solved() => Jingle(Band.Xylophone, 0.09, "G5 C6 E6 G6", seconds: 0.9);

    public static Tape Arcade() => Jingle(Band.Reed, 0.07, "C5 G5 C5 G5 . E5 B5 E6", seconds: 0.75);

    public static Tape Till() => new Tape(1.1)
        .Repeat(3, 0.05, Band.WoodBlock(900, 0), 0.6)
        .Add(0.17, Band.MusicBox(Score.Hertz("E7"), 0), 0.6)
        .Add(0.17, Band.MusicBox(Score.Hertz("B6"), 0), 0.4);

    public static Tape Rustle() =>
        new Tape(0.7).Repeat(4, 0.13, Noise(0.2, Through(0.2, 900, 2200), 1.3, t => Swell(t, 0.2, 0.05, 0.14)));

    public static Tape Pour()
    {
        var tape = new Tape(0.9);
        for (int i = 0; i < 7; i++)
        {
            double hertz = 320 + 55 * i;
            // Each drop glides up to 1.9 times its first pitch, and the drops themselves start
            // higher and higher, from 320 to 650 hertz.
            tape.Add(0.11 * i, Gliding(0.1, Through(0.1, hertz, hertz * 1.9), (t, cycles) => Sine(cycles) * Decay(t, 0.03)));
        }

        return tape;
    }

    /// <summary>The clicks of a lock or a dial.</summary>
    public static Tape Tinker() => new Tape(0.9)
        .Repeat(4, 0.08, Band.WoodBlock(1700, 0), 0.7)
        .Repeat(2, 0.1, Band.WoodBlock(1300, 0), 0.8, from: 0.42)
        .Add(0.72, Band.WoodBlock(620, 0));

    private static Tape Jingle(Instrument instrument, double stepSeconds, string notes, double seconds)
    {
        var tape = new Tape(seconds);
        // The whole tune counts as one bar, so its word count is what Score checks against. Notes
        // must be parted by single spaces and without bar lines, or the counts differ and Score
        // throws.
        new Score(tape, stepSeconds, stepsInBar: notes.Split(' ').Length).Play(instrument, 1, notes);
        return tape;
    }
}
