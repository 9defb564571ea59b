namespace Quenmere.Content;

internal sealed partial class Wave
{
    // Fed into every feedback loop: a tail that dies away into denormal numbers is many times slower to compute.
    private const float Floor = 1e-12f;

    private enum Band { Low, Middle, High }

    public Wave LowPass(float cutoff) => LowPass(_ => cutoff);

    public Wave LowPass(Func<float, float> cutoffAt) => Filter(Band.Low, cutoffAt, 0.7f);

    public Wave HighPass(float cutoff) => Filter(Band.High, _ => cutoff, 0.7f);

    /// <param name="sharpness">The centre over the band's width: 1 is a broad hiss and 30 nearly a tone.</param>
    public Wave BandPass(Func<float, float> centerAt, float sharpness) => Filter(Band.Middle, centerAt, sharpness);

    /// <summary>Squashes the peaks. The overtones that this adds let small speakers suggest a bass they cannot play.</summary>
    public Wave Overdrive(float drive)
    {
        float gain = drive / Peak();
        foreach (ref float sample in samples.AsSpan())
        {
            float driven = sample * gain;
            sample = driven / MathF.Sqrt(1f + driven * driven);
        }

        return this;
    }

    /// <summary>Adds a dull wash that takes <paramref name="decay"/> to fade by 60 dB, with a peak of that share of the wave's own.</summary>
    public Wave Reverb(float decay, float share)
    {
        // The delays, in samples, are primes, so that their echoes never pile up into a pitch.
        var wash = new Wave(seconds);
        foreach (int delay in (int[])[1693, 2029, 2383, 2749, 3209, 3671]) wash.AddEchoes(samples, delay, MathF.Pow(0.001f, delay / Rate / decay));
        foreach (int delay in (int[])[787, 337, 113]) wash.Diffuse(delay);
        return Add(wash.HighPass(90f), share * Peak());
    }

    /// <summary>A state-variable filter, which stays stable however fast its frequency is swept.</summary>
    private Wave Filter(Band band, Func<float, float> frequencyAt, float sharpness)
    {
        float damping = 1f / sharpness, tuning = 0f, scale = 0f, middleState = 0f, lowState = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStride == 0)
            {
                tuning = MathF.Tan(MathF.PI * frequencyAt(i / Rate) / Rate);
                scale = 1f / (1f + tuning * (tuning + damping));
            }

            float high = (samples[i] + (i % 2 == 0 ? Floor : 0f) - (tuning + damping) * middleState - lowState) * scale;
            float middle = tuning * high + middleState;
            float low = tuning * middle + lowState;
            (middleState, lowState) = (2f * middle - middleState, 2f * low - lowState);
            samples[i] = band == Band.Low ? low : band == Band.Middle ? middle : high;
        }

        return this;
    }

    /// <summary>Each echo is duller than the one before.</summary>
    private void AddEchoes(float[] source, int delay, float feedback)
    {
        var line = new float[delay];
        float dulled = 0f;
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += 0.35f * (line[at] - dulled);
            line[at] = source[i] + dulled * feedback + Floor;
            samples[i] += dulled;
        }
    }

    /// <summary>An all-pass filter: smears single echoes without colouring them.</summary>
    private void Diffuse(int delay)
    {
        const float feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = samples[i] + feedback * delayed + Floor;
            samples[i] = delayed - feedback * line[at];
        }
    }
}
