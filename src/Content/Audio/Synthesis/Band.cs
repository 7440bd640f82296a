/*
 * Turns a pitch and a held time into samples, using Wave.Of for steady pitches, Wave.Gliding for
 * moving ones and Wave.Noise for the shaker. Struck and plucked instruments ignore the held time
 * and ring for a fixed length, while Tuba, Reed, Organ and Wail last for the held time plus a
 * tail. Score calls these methods through the Instrument delegate and keeps the results for
 * repeated notes.
 */
using static HauntedPark.Content.Audio.Wave;

namespace HauntedPark.Content.Audio;

/// <summary>The instruments. Each method is an <see cref="Instrument"/>.</summary>
internal static class Band
{
    public static float[] Xylophone(double hertz, double seconds) => Of(0.7, t =>
        Sine(hertz * t) * Decay(t, 0.14)
        + 0.4 * Partial(hertz * 3, t) * Decay(t, 0.04)
        + 0.15 * Partial(hertz * 6.1, t) * Decay(t, 0.015));

    /// <summary>
    /// The second tone is 0.4 percent sharp, so the two drift in and out of step: at 440 hertz they
    /// beat about 1.8 times a second.
    /// </summary>
    public static float[] MusicBox(double hertz, double seconds) => Of(2.4, t =>
        (Sine(hertz * t) + 0.3 * Sine(hertz * 1.004 * t)) * Decay(t, 0.5) + 0.25 * Partial(hertz * 4.07, t) * Decay(t, 0.09));

    /// <summary>
    /// The inner sine pushes the phase of the outer one, which adds overtones. Its share decays, so
    /// the note starts bright and ends almost pure.
    /// </summary>
    public static float[] Pluck(double hertz, double seconds) =>
        Of(0.45, t => Sine(hertz * t + 0.3 * Decay(t, 0.07) * Sine(hertz * t)) * Decay(t, 0.09));

    public static float[] Tuba(double hertz, double seconds) => Of(seconds + 0.08, t =>
        Sine(hertz * t + (0.12 + 0.2 * Decay(t, 0.1)) * Sine(hertz * t)) * Swell(t, seconds + 0.08, 0.015, 0.12));

    public static float[] Reed(double hertz, double seconds) => Of(seconds + 0.05, t =>
        (Sine(hertz * t) + 0.35 * Partial(hertz * 3, t) + 0.12 * Partial(hertz * 5, t)) * Swell(t, seconds + 0.05, 0.025, 0.09));

    /// <summary>
    /// The slow release of 0.7 seconds begins 0.2 before the held time is over, so successive
    /// chords melt into each other.
    /// </summary>
    public static float[] Organ(double hertz, double seconds) => Of(seconds + 0.5, t =>
        (Sine(hertz * t) + 0.5 * Sine(hertz * 2.005 * t) + 0.2 * Sine(hertz * 3 * t)) * Swell(t, seconds + 0.5, 0.4, 0.7));

    /// <summary>A wavering tone that slides up into each note.</summary>
    public static float[] Wail(double hertz, double seconds) => Gliding(
        seconds + 0.25,
        t => hertz * (1 - 0.05 * Decay(t, 0.08) + 0.012 * Math.Min(1, t * 2) * Sine(5.5 * t)),
        (t, cycles) => (Sine(cycles) + 0.15 * Sine(2 * cycles)) * Swell(t, seconds + 0.25, 0.14, 0.35));

    /// <summary>
    /// The pitch drops from 2.4 times the given one, so 75 hertz starts at 180. Gliding adds up the
    /// cycles, which keeps the wave unbroken as the pitch falls.
    /// </summary>
    public static float[] Drum(double hertz, double seconds) =>
        Gliding(0.35, t => hertz * (1 + 1.4 * Decay(t, 0.025)), (t, cycles) => Sine(cycles) * Decay(t, 0.075));

    public static float[] WoodBlock(double hertz, double seconds) =>
        Of(0.12, t => (Sine(hertz * t) + 0.5 * Partial(hertz * 2.3, t)) * Decay(t, 0.016));

    /// <summary>
    /// The pitch only sets the centre of the noise band.
    /// </summary>
    public static float[] Shaker(double hertz, double seconds) => Noise(0.12, _ => hertz, 0.8, t => Decay(t, 0.022));

    /// <summary>An overtone, left out when it is too high for the sample rate and would fold back as a false note.</summary>
    private static double Partial(double hertz, double t) => hertz < AudioClip.SampleRate / 2.0 ? Sine(hertz * t) : 0;
}
