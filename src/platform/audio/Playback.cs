namespace Quenmere.Platform;

/// <summary>How far the <see cref="Mixer"/> has got with a voice.</summary>
/// <param name="gains">Left and right.</param>
internal sealed class Playback(Voice voice, Vector2 gains)
{
    private const float FadePerFrame = 1f / (0.008f * SoundClip.SampleRate);

    private int position;
    private bool hasBegun;

    // A loop's first sample is in the middle of its sound, so it has to be faded in.
    private float fade = voice.Loops ? 0f : 1f;

    /// <summary>Adds the next stretch of the voice, or nothing while its samples are being made; false once it is over.</summary>
    public bool AddTo(Span<Vector2> frames)
    {
        bool isStopped = voice.IsStopped;
        if (isStopped && !hasBegun) return false;
        if (!voice.Clip.IsReady) return true;

        hasBegun = true;
        float[] samples = voice.Clip.Samples;
        foreach (ref var frame in frames)
        {
            if (voice.Loops && position == samples.Length) position = 0;
            fade = MathF.Min(1f, fade + (isStopped ? -FadePerFrame : FadePerFrame));
            if (position == samples.Length || fade <= 0f) return false;
            frame += gains * (samples[position++] * fade);
        }

        return true;
    }
}
