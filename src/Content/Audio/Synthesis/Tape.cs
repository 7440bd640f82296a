namespace HauntedPark.Content.Audio;

/// <summary>Sounds laid over one another. On a loop, what rings past the end is heard at the beginning.</summary>
internal sealed class Tape(double seconds, bool loops = false)
{
    private const double FadeOutSeconds = 0.05;

    private readonly float[] _samples = new float[Wave.Samples(seconds)];

    public Tape Add(double at, float[] sound, double volume = 1)
    {
        int start = Wave.Samples(at);
        int length = loops ? sound.Length : Math.Min(sound.Length, _samples.Length - start);
        for (int i = 0; i < length; i++)
        {
            _samples[(start + i) % _samples.Length] += sound[i] * (float)volume;
        }

        return this;
    }

    /// <summary>Adds a sound again and again at an even pace.</summary>
    public Tape Repeat(int times, double gap, float[] sound, double volume = 1, double from = 0)
    {
        for (int i = 0; i < times; i++)
        {
            Add(from + i * gap, sound, volume);
        }

        return this;
    }

    /// <summary>Adds three ever fainter copies of all that is on the tape so far.</summary>
    public Tape Echo(double delay, double strength)
    {
        float[] dry = [.. _samples];
        for (int i = 1; i <= 3; i++)
        {
            Add(i * delay, dry, Math.Pow(strength, i));
        }

        return this;
    }

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Master(double peak)
    {
        float gain = (float)peak / _samples.Max(MathF.Abs);
        float fadeOut = Wave.Samples(FadeOutSeconds);
        return [.. _samples.Select((sample, i) => sample * gain * Fade(i))];

        float Fade(int i) => loops ? 1 : Math.Min(1, (_samples.Length - 1 - i) / fadeOut);
    }
}
