namespace Quenmere.Bench;

public static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>By nearest rank; NaN when there are no values, so that a figure that was never measured cannot pass.</summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? double.NaN : sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }

    public static double ShareOf<T>(this IReadOnlyCollection<T> all, Func<T, bool> counts) => (double)all.Count(counts) / all.Count;

    /// <summary>A normally distributed value around zero.</summary>
    public static float Normal(this RandomSource random, float deviation) =>
        deviation * MathF.Sqrt(-2f * MathF.Log(MathF.Max(random.Fraction(), 1e-7f))) * Maths.CosDegrees(random.Between(0f, 360f));
}
