namespace Quenmere.Platform;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A uniform value in [0, 1], both ends included.</summary>
    public float Fraction() => (Next() >> 40) / 16777215f;

    /// <summary>A uniform value with both ends included.</summary>
    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A uniform integer from <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public int Integer(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    /// <summary>A uniform point inside the unit ball.</summary>
    public Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1f) return point;
        }
    }

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
