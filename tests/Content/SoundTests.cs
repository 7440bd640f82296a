/*
 * Synthesises the clips of the two sound folders and measures their samples: effects for loudness
 * and quiet ends, music for length, loudness, silence and the join where it loops.
 */
using HauntedPark.Content.Audio;

namespace HauntedPark.Tests;

public class SoundTests
{
    [Fact]
    public void EffectsAreAudibleAndNeitherClipNorClick() => Fresh.Run(() =>
    {
        foreach (float[] samples in Synthesise("Audio/Sound/"))
        {
            Assert.InRange(samples.Max(MathF.Abs), 0.05, 0.5);
            Assert.InRange(samples[0], -0.001, 0.001);
            Assert.InRange(samples[^1], -0.001, 0.001);
        }
    });

    [Fact]
    public void MusicLoopsWithoutAGapOrAJump() => Fresh.Run(() =>
    {
        foreach (float[] samples in Synthesise("Audio/Music/"))
        {
            Assert.True(samples.Length >= 45 * AudioClip.SampleRate);
            Assert.InRange(samples.Max(MathF.Abs), 0.2, 0.5);
            Assert.All(samples.Chunk(AudioClip.SampleRate).SkipLast(1), second => Assert.True(second.Max() > 0.03));

            float steepestBeforeJoin = Enumerable.Range(1, 200).Max(i => MathF.Abs(samples[^i] - samples[^(i + 1)]));
            // The step from the last sample back to the first may be at most 1.5 times the
            // steepest of the 200 steps before it.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepestBeforeJoin * 1.5);
        }
    });

    private static List<float[]> Synthesise(string folder)
    {
        Sounds.Register();
        List<float[]> clips = Resources.Paths<AudioClip>(folder)
            .ConvertAll(path => Resources.Require<AudioClip>(path).Synthesise());
        // With no clips the loops of both tests would pass without checking anything.
        Assert.NotEmpty(clips);
        // Max passes over NaN, so the loudness checks alone would miss it.
        Assert.All(clips, samples => Assert.True(samples.All(float.IsFinite)));
        return clips;
    }
}
