/*
 * Builds cries by laying voice samples from Throat.Say, noise and Band instruments over one
 * another on a Tape. The volumes given here only balance the layers within one cry, because Sounds
 * scales the finished tape to its peak. A tape keeps the length it is made with and cuts what runs
 * past its end, so a longer or later layer may need a longer tape.
 */
using static HauntedPark.Content.Audio.Throat;

namespace HauntedPark.Content.Audio;

/// <summary>The sounds that people make, in any voice.</summary>
internal static class Cries
{
    /// <summary>
    /// The last of the three echoes starts at 0.33 seconds and ends at 1.28, just inside the 1.3 of
    /// the tape.
    /// </summary>
    public static Tape Scream(Throat voice) =>
        new Tape(1.3).Add(0, voice.Say(0.95, Eh, Ah, [1.7, 2.9, 3, 2.9, 2.6, 1.8], quaver: 0.035)).Echo(0.11, 0.25);

    public static Tape Gasp(Throat voice) => new Tape(0.45)
        .Add(0, Wave.Noise(0.14, _ => 1500 * voice.Brightness, 0.6, t => t / 0.14), 0.6)
        .Add(0.1, voice.Say(0.26, Ah, Ee, [1.4, 2.3, 2.1]));

    public static Tape Cheer(Throat voice) => new Tape(1)
        .Add(0, voice.Say(0.24, Oo, Oo, [1.2, 1.9, 1.8]))
        .Add(0.27, voice.Say(0.55, Oo, Oh, [2, 2.4, 2.2, 1.6]))
        .Repeat(5, 0.16, Wave.Noise(0.06, _ => 1400, 0.9, t => Wave.Decay(t, 0.012)), 1.2, from: 0.1);

    public static Tape Laugh(Throat voice)
    {
        var tape = new Tape(0.85);
        for (int i = 0; i < 5; i++)
        {
            double pitch = 1.7 - 0.11 * i;
            // Five bursts of 0.11 seconds start 0.15 apart, which leaves short breaths between
            // them, while the pitch sinks from 1.7 to 1.26 and the volume from 1 to 0.52.
            tape.Add(0.15 * i, voice.Say(0.11, Ah, Ah, [pitch * 1.06, pitch]), 1 - 0.12 * i);
        }

        return tape;
    }

    /// <summary>A sigh, a falling whistle and a bump.</summary>
    public static Tape Faint(Throat voice) => new Tape(1.3)
        .Add(0, voice.Say(0.7, Ah, Oo, [2, 1.7, 1.2, 0.85], quaver: 0.03))
        .Add(0.15, Wave.Gliding(0.7, Wave.Through(0.7, 1300, 900, 350), (_, cycles) => Wave.Sine(cycles)), 0.15)
        .Add(0.85, Band.Drum(75, 0), 1.1);

    public static Tape Grumble(Throat voice) => new Tape(0.7)
        .Add(0, voice.Say(0.18, Oh, Oo, [1, 0.9]))
        .Add(0.22, voice.Say(0.4, Oh, Oo, [1.15, 0.95, 0.7], quaver: 0.04));

    public static Tape Wonder(Throat voice) => new Tape(0.6).Add(0, voice.Say(0.55, Oo, Oh, [1, 0.92, 1.05, 1.5]));

    public static Tape Boo() => new Tape(1.5)
        .Add(0, Monster.Say(0.9, Oo, Ah, [1.1, 1.8, 1.7, 1.5, 1], quaver: 0.07))
        .Add(0, Band.Wail(220, 0.65), 0.25)
        .Echo(0.16, 0.35);
}
