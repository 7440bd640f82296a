namespace HauntedPark.Content.Audio;

/// <summary>The raw material of all sounds: sampling, oscillators, envelopes and noise.</summary>
internal static class Wave
{
    private const double Rate = AudioClip.SampleRate;
    private const double EdgeSeconds = 0.004;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time. Both ends are faded, so that no sound starts or stops with a click.</summary>
    public static float[] Of(double seconds, Func<double, double> level)
    {
        var samples = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(level(i / Rate) * Swell(i / Rate, (samples.Length - 1) / Rate, EdgeSeconds, EdgeSeconds));
        }

        return samples;
    }

    /// <summary>A tone whose pitch moves. <paramref name="level"/> gets the time and the cycles that have passed.</summary>
    public static float[] Gliding(double seconds, Func<double, double> hertz, Func<double, double, double> level)
    {
        double cycles = 0;
        return Of(seconds, t => level(t, cycles += hertz(t) / Rate));
    }

    /// <summary>Noise within a band around a pitch. It is the same at every call, and leaves the game's luck alone.</summary>
    public static float[] Noise(double seconds, Func<double, double> hertz, double width, Func<double, double> level)
    {
        uint bits = 0x2545F491;
        double low = 0;
        double band = 0;
        return Of(seconds, t =>
        {
            bits = bits * 1664525 + 1013904223;
            double tuning = Math.Tan(Math.PI * hertz(t) / Rate);
            double high = ((double)(int)bits / int.MaxValue - (width + tuning) * band - low) / (1 + tuning * (width + tuning));
            double passed = band + tuning * high;
            band = passed + tuning * high;
            low += 2 * tuning * passed;
            return passed * level(t);
        });
    }

    public static double Sine(double cycles) => double.SinPi(2 * cycles);

    /// <summary>Falls from 1 to about a third in the given seconds.</summary>
    public static double Decay(double t, double seconds) => Math.Exp(-t / seconds);

    /// <summary>Rises from 0 to 1 over the attack, and is back at 0 when the length is over.</summary>
    public static double Swell(double t, double length, double attack, double release) =>
        Math.Clamp(Math.Min(t / attack, (length - t) / release), 0, 1);

    /// <summary>A value that runs through evenly spaced points in the given seconds.</summary>
    public static Func<double, double> Through(double seconds, params double[] points) => t =>
    {
        double place = Math.Clamp(t / seconds, 0, 1) * (points.Length - 1);
        int before = Math.Min((int)place, points.Length - 2);
        return double.Lerp(points[before], points[before + 1], place - before);
    };
}
