using static Quenmere.Content.Wave;

namespace Quenmere.Content;

/// <summary>The noises that the clips are layered from. Each clip has its own, seeded, so it comes out the same in every run.</summary>
internal sealed class Foley(int seed)
{
    // The modes of a thick plate, as multiples of the lowest. Lying on no harmonic series is what makes them metal.
    private static readonly float[] PlateModes = [1f, 1.47f, 2.09f, 2.56f, 3.39f, 4.18f, 5.43f, 6.79f, 8.21f, 10.3f];

    private readonly RandomSource random = new(seed);

    /// <summary>The blow to the chest: a tone that drops quickly to <paramref name="pitch"/>.</summary>
    public static Wave Thump(float seconds, float pitch) => Sine(seconds, Glide(3.2f * pitch, pitch, seconds / 28f)).Struck(0.002f).Overdrive(1.8f);

    public Wave Hiss(float seconds) => Noise(seconds, random);

    /// <summary>The sharp front edge of a bang.</summary>
    public Wave Crack(float seconds, float pitch) => Hiss(seconds).BandPass(_ => pitch, 0.6f).Struck(0.0005f);

    /// <summary>A roar that starts as bright as <paramref name="brightness"/> and darkens as it spreads.</summary>
    public Wave Blast(float seconds, float brightness) =>
        Rough(Hiss(seconds).LowPass(Glide(brightness, 170f, seconds / 14f)), pace: 45f, depth: 0.5f).Struck(0.003f).Overdrive(2.5f);

    /// <summary>Thunder rolling back from the hills.</summary>
    public Wave Rumble(float seconds) => Rough(Hiss(seconds).LowPass(Glide(420f, 110f, seconds / 4f)).LowPass(700f), pace: 9f, depth: 0.7f).Struck(0.15f);

    /// <summary>Struck steel. The higher modes die first, and each beats against a twin a little out of tune.</summary>
    public Wave Clang(float seconds, float pitch)
    {
        var clang = new Wave(seconds);
        foreach (float mode in PlateModes)
        {
            for (int twin = 0; twin < 2; twin++)
            {
                float partial = pitch * mode * random.Between(0.98f, 1.02f);
                clang.Add(Sine(seconds / MathF.Sqrt(mode), _ => partial).Struck(), random.Between(0.4f, 1f) / MathF.Sqrt(mode));
            }
        }

        return clang;
    }

    /// <summary>A stone or a clod landing: a knock with only a hint of pitch.</summary>
    public Wave Knock(float seconds, float pitch) => Hiss(seconds).Struck().BandPass(_ => pitch, 3f).Faded(0.0005f, seconds / 4f);

    /// <summary>Things coming down, thick at first and then ever fewer and fainter.</summary>
    /// <param name="piece">Makes one of them, given its pitch.</param>
    public Wave Shower(float seconds, int count, float lowest, float highest, Func<float, Wave> piece)
    {
        var shower = new Wave(seconds);
        for (int i = 0; i < count; i++)
        {
            var fallen = piece(lowest * MathF.Pow(highest / lowest, random.Fraction()));
            float lateness = MathF.Pow((i + random.Fraction()) / count, 1.7f);
            shower.Add(fallen, random.Between(0.25f, 1f) * (1f - 0.85f * lateness), at: lateness * (seconds - fallen.Seconds));
        }

        return shower;
    }

    /// <summary>A skin over a deep shell, played with a soft beater.</summary>
    public Wave Drum(float seconds, float pitch)
    {
        var drum = new Wave(seconds).Add(Knock(0.09f, 7f * pitch), 0.3f);
        foreach (float mode in (float[])[1f, 1.59f, 2.14f, 2.65f, 3.6f])
        {
            drum.Add(Sine(seconds / mode, Glide(1.35f * pitch * mode, pitch * mode, 0.025f)).Struck(0.003f), 1f / mode);
        }

        return drum;
    }

    /// <summary>Makes a wave's loudness waver at random, about <paramref name="pace"/> times a second.</summary>
    public Wave Rough(Wave wave, float pace, float depth)
    {
        var wander = Wander(wave.Seconds, pace);
        return wave.Shape(time => 1f - depth * wander(time));
    }

    /// <summary>A smooth random path between 0 and 1.</summary>
    public Func<float, float> Wander(float seconds, float pace)
    {
        float[] stops = [.. Enumerable.Range(0, (int)(seconds * pace) + 3).Select(_ => random.Fraction())];
        return time =>
        {
            int stop = (int)(time * pace);
            return Maths.Lerp(stops[stop], stops[stop + 1], Maths.SmoothStep(time * pace - stop));
        };
    }
}
