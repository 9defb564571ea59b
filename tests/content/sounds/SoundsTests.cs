/*
 * Examines the shipped clips as raw samples: each by itself for level, peaks and clean ends, then
 * in pairs for being told apart. Loudness, a root mean square, serves both the level check and the
 * fingerprints that the pairs are compared by.
 */
using Quenmere.Content;

namespace Quenmere.Tests;

public class SoundsTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var clip = Sounds.All.Single(clip => clip.Name == name);
        float[] samples = clip.Samples;
        Assert.True(samples.All(sample => MathF.Abs(sample) < 0.95f));
        Assert.InRange(Loudness(samples), 0.005f, 0.3f);
        // An average away from zero is a constant offset, which would be heard as a click where
        // the clip starts or stops.
        Assert.InRange(samples.Average(), -0.002f, 0.002f);

        // These two are checked as loops, whose end runs into their start, so they need a smooth
        // seam and not silent ends.
        if (clip == Sounds.Wind || clip == Sounds.Music)
        {
            // The step over the seam is like its neighbours, and there is no hole around it.
            float largestStep = samples[^200..^1].Zip(samples[^199..], (one, next) => MathF.Abs(next - one)).Max();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, largestStep);
            Assert.All([samples[..2000], samples[^2000..]], end => Assert.True(Loudness(end) > 0.3f * Loudness(samples)));
        }
        else
        {
            Assert.All([.. samples[..2], .. samples[^16..]], sample => Assert.InRange(sample, -0.002f, 0.002f));
        }
    }

    [Fact]
    public void No_two_clips_sound_alike()
    {
        var prints = Sounds.All.Select(clip => (clip.Name, Print: Fingerprint(clip.Samples))).ToArray();
        foreach (var (index, one) in prints.Index())
        {
            // Comparing only with earlier clips takes each pair once and never a clip with itself.
            foreach (var other in prints[..index])
            {
                float difference = one.Print.Zip(other.Print, (a, b) => MathF.Abs(a - b)).Average();
                Assert.True(difference > 3f, $"{one.Name} and {other.Name} differ by only {difference:F1} dB.");
            }
        }
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>Bass and treble in each twentieth of the first second, in decibels below the loudest of them.</summary>
    private static float[] Fingerprint(float[] samples)
    {
        // A second of silence is appended before the cut, so that short clips also give a full set
        // of levels.
        float[] bass = [.. samples.Concat(new float[SoundClip.SampleRate]).Take(SoundClip.SampleRate)];
        float[] treble = [.. bass.Zip(bass.Skip(1), (one, next) => 15f * (next - one))];
        float[] levels = [.. bass.Chunk(2205).Concat(treble.Chunk(2205)).Select(Loudness)];
        // The added 0.001 keeps the logarithm finite: a silent slice comes out at -60 dB.
        return [.. levels.Select(level => 20f * MathF.Log10(level / levels.Max() + 0.001f))];
    }
}
