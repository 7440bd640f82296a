namespace HauntedPark.Content.Audio;

/// <summary>Makes the samples of one note, which may ring on after the seconds for which it is held.</summary>
internal delegate float[] Instrument(double hertz, double seconds);
