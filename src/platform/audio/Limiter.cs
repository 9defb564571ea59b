namespace Quenmere.Platform;

/// <summary>Keeps a stereo signal below full scale. It delays the signal a little, so as to turn down smoothly before a peak.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const int LookAhead = 96; // frames, about 2 ms
    private const double Recovery = 1.0 / (0.15 * SoundClip.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private readonly double[] recentCuts = new double[LookAhead];
    private double cut, sumOfCuts; // a cut is 1 less the gain
    private int at, framesToHold;

    public Vector2 Pass(Vector2 frame)
    {
        float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        if (peak > Ceiling) (cut, framesToHold) = (Math.Max(cut, 1.0 - Ceiling / peak), LookAhead);
        else if (framesToHold > 0) framesToHold--;
        else cut = Math.Max(0.0, cut - (cut + 0.01) * Recovery);

        // The cut is held while a peak is in the delay, so its average has fully come down when the peak comes out.
        sumOfCuts += cut - recentCuts[at];
        var oldest = delayed[at];
        (delayed[at], recentCuts[at]) = (frame, cut);
        at = (at + 1) % LookAhead;
        return oldest * (float)(1.0 - sumOfCuts / LookAhead);
    }
}
