using System.Runtime.CompilerServices;

namespace Quenmere.Content;

/// <summary>Smooth gradient noise, from about −0.7 to 0.7, with features one unit across.</summary>
internal static class Noise
{
    /// <param name="period">The noise repeats after this many units; a power of two.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // called millions of times before the first frame
    public static float At(float x, float y, int seed, int period = 1 << 20)
    {
        float left = MathF.Floor(x), low = MathF.Floor(y), u = x - left, v = y - low;
        int x0 = (int)left & period - 1, y0 = (int)low & period - 1, x1 = x0 + 1 & period - 1, y1 = y0 + 1 & period - 1;
        float a = Slope(x0, y0, seed, u, v), b = Slope(x1, y0, seed, u - 1f, v);
        float c = Slope(x0, y1, seed, u, v - 1f), d = Slope(x1, y1, seed, u - 1f, v - 1f);
        u = u * u * u * (u * (u * 6f - 15f) + 10f);
        v = v * v * v * (v * (v * 6f - 15f) + 10f);
        return a + (b - a) * u + (c - a) * v + (a - b - c + d) * u * v;
    }

    /// <summary>Several layers, each twice as fine as the one before and weaker by <paramref name="fade"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Layered(float x, float y, int seed, int layers, float fade = 0.5f, int period = 1 << 20)
    {
        float sum = 0f, weight = 1f;
        for (int layer = 0; layer < layers; layer++, weight *= fade)
        {
            sum += weight * At(x * (1 << layer), y * (1 << layer), seed + layer, period << layer);
        }

        return sum;
    }

    /// <summary>Layered noise that tiles over u and v from 0 to 1, with that many features (a power of two) across.</summary>
    public static float Tiling(float u, float v, int features, int seed, int layers = 1, float fade = 0.5f) =>
        Layered(u * features, v * features, seed, layers, fade, features);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Slope(int x, int y, int seed, float u, float v)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        hash ^= hash >> 16;
        return ((hash & 255) / 127.5f - 1f) * u * 1.2f + ((hash >> 8 & 255) / 127.5f - 1f) * v * 1.2f;
    }
}
