/*
 * Writes each audio clip that Resources lists to its own WAV file, named after the last part of
 * its path, and reports the paths. Run synthesises the samples and WriteWave lays them out as one
 * channel of 32-bit floats.
 */
using System.Text;

namespace HauntedPark.Playtest;

/// <summary>Lets a person hear the synthesised sounds one by one.</summary>
internal static class SoundsVerb
{
    [Verb("sounds --out DIR", "Writes the music and each sound effect as a WAV file.")]
    public static void Run(Arguments arguments, Report report)
    {
        string folder = Directory.CreateDirectory(arguments.Required("--out")).FullName;
        _ = new Driver();
        List<string> paths = Resources.Paths<AudioClip>();
        foreach (string path in paths)
        {
            WriteWave(Path.Combine(folder, Path.GetFileName(path) + ".wav"), Resources.Require<AudioClip>(path).Synthesise());
        }

        report["sounds"] = paths;
    }

    private static void WriteWave(string file, float[] samples)
    {
        const short floatFormat = 3;
        const short channels = 1;
        const int formatBytes = 18;
        // The bytes that follow the RIFF size, apart from samples: 4 for WAVE, 8 + 18 for the
        // format chunk and 8 for the data chunk's header. With 100 samples the RIFF size is 438
        // and the file 446 bytes.
        const int headerBytes = 38;
        using var writer = new BinaryWriter(File.Create(file), Encoding.ASCII);
        writer.Write("RIFF"u8);
        writer.Write(headerBytes + samples.Length * sizeof(float));
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(floatFormat);
        writer.Write(channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * sizeof(float));
        writer.Write((short)sizeof(float));
        writer.Write((short)(8 * sizeof(float)));
        // The size of the format extension, which is empty; these two bytes make the chunk 18 long
        // instead of 16.
        writer.Write((short)0);
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(float));
        Array.ForEach(samples, writer.Write);
    }
}
