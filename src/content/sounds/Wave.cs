namespace Quenmere.Content;

/// <summary>
/// A stretch of sound being worked on. Every operation changes it in place and returns it, so that a recipe reads
/// from source to finish. Times are in seconds and pitches in hertz.
/// </summary>
internal sealed partial class Wave(float seconds)
{
    private const float Rate = SoundClip.SampleRate;

    // Pitches, cut-offs and envelopes change slowly, so they are worked out only once in this many samples.
    private const int ControlStride = 16;

    private readonly float[] samples = new float[(int)(seconds * Rate)];

    public float Seconds => seconds;

    public static Wave Noise(float seconds, RandomSource random)
    {
        var wave = new Wave(seconds);
        foreach (ref float sample in wave.samples.AsSpan()) sample = random.Between(-1f, 1f);
        return wave;
    }

    public static Wave Sine(float seconds, Func<float, float> pitchAt) => Oscillate(seconds, pitchAt, phase => MathF.Sin(MathF.Tau * phase));

    /// <summary>Rich in harmonics; for low pitches only, where it does not alias audibly.</summary>
    public static Wave Saw(float seconds, Func<float, float> pitchAt) => Oscillate(seconds, pitchAt, phase => 2f * phase - 1f);

    /// <summary>A value that slides from one level to another, half of the remaining way in every <paramref name="halfLife"/>.</summary>
    public static Func<float, float> Glide(float from, float to, float halfLife) => time => to + (from - to) * float.Exp2(-time / halfLife);

    /// <summary>Mixes in a layer, scaled so that its own peak is <paramref name="level"/>.</summary>
    public Wave Add(Wave layer, float level, float at = 0f)
    {
        float gain = level / layer.Peak();
        var target = samples.AsSpan((int)(at * Rate));
        for (int i = 0; i < Math.Min(target.Length, layer.samples.Length); i++) target[i] += layer.samples[i] * gain;
        return this;
    }

    /// <summary>Multiplies by a gain that changes with time.</summary>
    public Wave Shape(Func<float, float> gainAt)
    {
        float gain = gainAt(0f), slope = 0f;
        for (int i = 0; i < samples.Length; i++, gain += slope)
        {
            if (i % ControlStride == 0) slope = (gainAt((i + ControlStride) / Rate) - gain) / ControlStride;
            samples[i] *= gain;
        }

        return this;
    }

    /// <summary>Rises within <paramref name="attack"/> and dies away over the wave's length, as anything struck does.</summary>
    public Wave Struck(float attack = 0.001f) => Shape(time => Maths.SmoothStep(time / attack) * MathF.Exp(-5f * time / seconds) * (1f - time / seconds));

    /// <summary>Rises and falls. Unrelated swells that overlap by half add up to an even loudness.</summary>
    public Wave Swell() => Shape(time => float.SinPi(time / seconds));

    public Wave Faded(float fadeIn, float fadeOut) => Shape(time => Maths.SmoothStep(time / fadeIn) * Maths.SmoothStep((seconds - time) / fadeOut));

    /// <summary>Writes the wave into a clip. What is left over wraps round to the start, which closes a loop without a seam.</summary>
    public void WriteTo(float[] clip, float peak)
    {
        for (int i = 0; i < samples.Length; i++) clip[i % clip.Length] += samples[i];
        float gain = peak / PeakOf(clip);
        foreach (ref float sample in clip.AsSpan()) sample *= gain;
    }

    private static Wave Oscillate(float seconds, Func<float, float> pitchAt, Func<float, float> valueAt)
    {
        var wave = new Wave(seconds);
        float phase = 0f, stride = 0f;
        for (int i = 0; i < wave.samples.Length; i++)
        {
            if (i % ControlStride == 0) stride = pitchAt(i / Rate) / Rate;
            wave.samples[i] = valueAt(phase);
            phase += stride;
            if (phase >= 1f) phase--;
        }

        return wave;
    }

    private static float PeakOf(float[] samples)
    {
        float peak = float.Epsilon;
        foreach (float sample in samples) peak = float.MaxNative(peak, MathF.Abs(sample));
        return peak;
    }

    private float Peak() => PeakOf(samples);
}
