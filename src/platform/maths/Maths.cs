namespace Quenmere.Platform;

/// <summary>Scalar helpers. Angles are in degrees throughout the game.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180f;
    public const float DegreesPerRadian = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, does not throw when a tunable's bounds are crossed.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Interpolates between two angles the short way round.</summary>
    public static float LerpAngle(float from, float to, float t) => from + SignedDegrees(to - from) * Clamp01(t);

    /// <summary>3t² − 2t³, with <paramref name="t"/> clamped to [0, 1].</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float SmoothStep(float from, float to, float value) => SmoothStep((value - from) / (to - from));

    /// <summary>The same angle in [0, 360).</summary>
    public static float WrapDegrees(float degrees)
    {
        float wrapped = degrees - 360f * MathF.Floor(degrees / 360f);
        return wrapped >= 360f ? 0f : wrapped; // a tiny negative angle rounds up to a full turn
    }

    /// <summary>The same angle in (−180, 180].</summary>
    public static float SignedDegrees(float degrees)
    {
        float wrapped = WrapDegrees(degrees);
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }

    public static float SinDegrees(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float CosDegrees(float degrees) => MathF.Cos(degrees * RadiansPerDegree);

    public static float Atan2Degrees(float y, float x) => MathF.Atan2(y, x) * DegreesPerRadian;

    /// <summary>The nearest integer, halves to even.</summary>
    public static int RoundToInt(float value) => (int)Math.Round((double)value);
}
