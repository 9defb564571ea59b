namespace Quenmere.Platform;

/// <summary>A mono sound. Its samples are made when a host first asks for them, so a windowless game never pays for them.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;
    private bool wasRequested;

    /// <param name="synthesize">Fills the buffer, which starts out silent, with values from −1 to 1.</param>
    public SoundClip(string name, float duration, Action<float[]> synthesize)
    {
        (Name, Duration) = (name, duration);
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[(int)(duration * SampleRate)];
            synthesize(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    /// <summary>Makes the samples, or waits for them, unless <see cref="IsReady"/>.</summary>
    public float[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Has the samples made in the background, and returns at once.</summary>
    public void Prepare()
    {
        if (!Interlocked.Exchange(ref wasRequested, true)) Task.Run(() => samples.Value);
    }
}
