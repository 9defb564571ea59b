/*
 * Joins neighbouring keys by a cubic Hermite: a smoothstep between their values, plus a bend that
 * gives each key its slope.
 */
namespace Quenmere.Platform;

/// <summary>A curve through keys in rising time order, which holds its end values outside them.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float Slope = 0f);

    /// <summary>Smoothstep on [0, 1].</summary>
    public static Curve EaseInOut { get; } = new(new Key(0f, 0f), new Key(1f, 1f));

    public float At(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // Equality moves on too, so of two keys at one time the later wins, and the span is
            // never zero.
            if (time >= to.Time) continue;

            float span = to.Time - from.Time;
            float t = (time - from.Time) / span;
            // Zero at both keys; slopes 1 and 0 over a span of 2 add 0.25 at t = 0.5.
            float bend = t * (1f - t) * span * (from.Slope * (1f - t) - to.Slope * t);
            return from.Value + (to.Value - from.Value) * Maths.SmoothStep(t) + bend;
        }

        return keys[^1].Value;
    }
}
