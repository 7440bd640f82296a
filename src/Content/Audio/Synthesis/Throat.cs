using static HauntedPark.Content.Audio.Wave;

namespace HauntedPark.Content.Audio;

/// <summary>A cartoon voice: the overtones of a buzz, strongest near the two resonances that make a vowel.</summary>
/// <param name="Hertz">Its speaking pitch.</param>
/// <param name="Brightness">How far its resonances lie above a man's.</param>
internal sealed record Throat(double Hertz, double Brightness)
{
    public static readonly Throat Man = new(150, 1);
    public static readonly Throat Woman = new(290, 1.2);
    public static readonly Throat Monster = new(70, 0.75);

    public static readonly (double First, double Second) Ah = (780, 1250);
    public static readonly (double First, double Second) Eh = (520, 1900);
    public static readonly (double First, double Second) Ee = (320, 2300);
    public static readonly (double First, double Second) Oh = (480, 850);
    public static readonly (double First, double Second) Oo = (320, 700);

    private const double HighestOvertone = 4500;
    private const double ResonanceWidth = 150;

    /// <param name="seconds">How long it lasts.</param>
    /// <param name="from">The vowel that it begins on.</param>
    /// <param name="to">The vowel that it ends on.</param>
    /// <param name="tune">The pitches that it runs through, as multiples of the speaking pitch.</param>
    /// <param name="quaver">The share by which the pitch trembles.</param>
    public float[] Say(
        double seconds, (double First, double Second) from, (double First, double Second) to, double[] tune, double quaver = 0.01)
    {
        Func<double, double> melody = Through(seconds, tune);
        return Gliding(seconds, Pitch, (t, cycles) =>
        {
            double pitch = Pitch(t);
            double first = Brightness * double.Lerp(from.First, to.First, t / seconds);
            double second = Brightness * double.Lerp(from.Second, to.Second, t / seconds);
            double sum = 0;
            for (int overtone = 1; overtone * pitch < HighestOvertone; overtone++)
            {
                double strength = 0.03 + Resonance(overtone * pitch, first) + 0.7 * Resonance(overtone * pitch, second);
                sum += Sine(overtone * cycles) * strength / Math.Sqrt(overtone);
            }

            return sum * Swell(t, seconds, 0.03, seconds * 0.4);
        });

        double Pitch(double t) => Hertz * melody(t) * (1 + quaver * (Sine(8 * t) + 0.4 * Sine(37 * t)));
    }

    private static double Resonance(double hertz, double centre) => 1 / (1 + Math.Pow((hertz - centre) / ResonanceWidth, 2));
}
