namespace HauntedPark.Engine;

/// <summary>The levels of the sound channels, by name.</summary>
public static class Mixer
{
    private static readonly Dictionary<string, float> Levels = [];

    /// <summary>The factor on all sound, from 0 to 1.</summary>
    public static float MasterVolume { get; set; } = 1;

    public static void SetLevel(string channel, float decibels) => Levels[channel] = decibels;

    /// <summary>The level in decibels; 0 until it is set.</summary>
    public static float GetLevel(string channel) => Levels.GetValueOrDefault(channel);

    internal static float Gain(string channel) => MasterVolume * MathF.Pow(10, GetLevel(channel) / 20);
}
