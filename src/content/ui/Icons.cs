/*
 * Draws pictures as functions of a point, with y upwards. A shape is a distance: negative inside,
 * zero on the edge, positive outside. The smaller of two distances joins their shapes, the larger
 * keeps what they share, and Ink turns the result into white of varying alpha.
 */
using System.Runtime.CompilerServices;

namespace Quenmere.Content;

/// <summary>White icons, drawn from distances to simple shapes in a square from −1 to 1.</summary>
public static class Icons
{
    private const int EmblemSize = 224;

    public static Texture Up { get; } = Icon(p => Arrow(p));
    public static Texture Down { get; } = Icon(p => Arrow(-p));
    public static Texture Forward { get; } = Icon(p => Chevrons(p));
    public static Texture Backward { get; } = Icon(p => Chevrons(-p));
    public static Texture TurnRight { get; } = Icon(p => Turn(p));
    public static Texture TurnLeft { get; } = Icon(p => Turn(p with { X = -p.X }));

    /// <summary>
    /// The ring loses its upper left quarter, where x is below -0.05 and y above 0.1. Swapping the
    /// coordinates turns the head to point left from the ring's upper cut.
    /// </summary>
    public static Texture Reset { get; } = Icon(p => Union(
        MathF.Max(Ring(p, 0.62f, 0.13f), MathF.Min(-p.X - 0.05f, p.Y - 0.1f)), Head(new Vector2(p.Y - 0.6f, -p.X - 0.05f), 0.38f)));

    /// <summary>
    /// Abs folds the four quarters into one, so two lines draw all four arms.
    /// </summary>
    public static Texture Sight { get; } = Icon(p => Union(
        Ring(p, 0.6f, 0.09f), p.Length() - 0.14f,
        Line(Vector2.Abs(p), new(0.42f, 0f), new(0.88f, 0f), 0.08f), Line(Vector2.Abs(p), new(0f, 0.42f), new(0f, 0.88f), 0.08f)));

    /// <summary>The studio's mark: the moon over two hills and a tarn.</summary>
    public static Texture Emblem { get; } = new PaintedTexture(EmblemSize, EmblemSize, EmblemAt) { IsSmooth = true };

    /// <summary>For the window: a tank on a disc.</summary>
    public static PaintedTexture Game { get; } = new(64, 64, (u, v) =>
    {
        var p = new Vector2(u, v) * 2f - Vector2.One;
        float tank = Union(
            Line(p, new(-0.48f, -0.3f), new(0.48f, -0.3f), 0.19f), Line(p, new(-0.24f, 0.1f), new(0.06f, 0.1f), 0.17f), Line(p, new(0f, 0.1f), new(0.62f, 0.42f), 0.06f));
        // A pixel is 2/64 wide, so the factor 32 counts in pixels and makes both edges blend over
        // one.
        return Rgba.Lerp(Theme.Ink, Theme.Action, 0.5f + tank * 32f).Faded(Maths.Clamp01((1f - p.Length()) * 32f));
    });

    /// <summary>Solid at the left and clear at the right.</summary>
    public static Texture Scrim { get; } = new PaintedTexture(256, 1, (u, _) => Rgba.White.Faded(Maths.SmoothStep(1f, 0.1f, u)));

    private static PaintedTexture Icon(Func<Vector2, float> distanceTo) => new(64, 64, (u, v) => Ink(distanceTo(new Vector2(u, v) * 2f - Vector2.One), 64));

    /// <summary>
    /// Distance in pixels, since the square is 2 units wide: solid half a pixel inside the edge,
    /// half clear on it, clear half a pixel outside.
    /// </summary>
    private static Rgba Ink(float distance, int size) => Rgba.White.Faded(Maths.Clamp01(0.5f - distance * size / 2f));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // the first frame waits for this
    private static Rgba EmblemAt(float u, float v)
    {
        var p = new Vector2(u, v) * 2f - Vector2.One;
        // Two peaks, 0.42 high at x = -0.27 and 0.16 high at x = 0.33, cut off level at y = -0.25.
        // The slopes are of 45 degrees, and 0.7, about 1/√2, turns the sum into a true distance.
        float hills = MathF.Max(MathF.Min(MathF.Abs(p.X + 0.27f) - 0.42f, MathF.Abs(p.X - 0.33f) - 0.16f) * 0.7f + p.Y * 0.7f, -p.Y - 0.25f);
        float water = MathF.Min(Ripple(-0.4f, 0.52f), Ripple(-0.56f, 0.26f));
        // A crescent: one disc less a smaller one up and to the left.
        float moon = MathF.Max(Vector2.Distance(p, new(0.3f, 0.47f)) - 0.2f, 0.17f - Vector2.Distance(p, new(0.22f, 0.53f)));
        return Ink(MathF.Min(MathF.Min(Ring(p, 0.93f, 0.03f), MathF.Max(hills, p.Length() - 0.8f)), MathF.Min(water, moon)), EmblemSize);

        float Ripple(float y, float halfLength) => new Vector2(MathF.Max(MathF.Abs(p.X) - halfLength, 0f), p.Y - y).Length() - 0.03f;
    }

    private static float Arrow(Vector2 p) => Union(Line(p, new(0f, -0.68f), new(0f, 0.1f), 0.17f), Head(p - new Vector2(0f, 0.05f), 0.66f));

    private static float Chevrons(Vector2 p)
    {
        // Mirrors the left half onto the right, so one stroke draws both arms.
        p.X = MathF.Abs(p.X);
        return Union(Line(p, new(0f, 0.65f), new(0.58f, 0.1f), 0.14f), Line(p, new(0f, -0.05f), new(0.58f, -0.6f), 0.14f));
    }

    /// <summary>
    /// The upper left quarter of a large ring, with a head pointing right at its top, where y =
    /// -0.65 + 0.95 = 0.3.
    /// </summary>
    private static float Turn(Vector2 p) => Union(
        MathF.Max(Ring(p - new Vector2(0.25f, -0.65f), 0.95f, 0.16f), MathF.Max(p.X - 0.25f, -p.Y - 0.7f)), Head(new Vector2(p.Y - 0.3f, p.X - 0.2f), 0.58f));

    /// <summary>An arrow's head, standing on the origin and pointing up.</summary>
    private static float Head(Vector2 p, float halfWidth) => MathF.Max(-p.Y, (MathF.Abs(p.X) + p.Y * 0.82f - halfWidth) * 0.77f);

    private static float Ring(Vector2 p, float radius, float halfWidth) => MathF.Abs(p.Length() - radius) - halfWidth;

    /// <summary>
    /// Measures to the nearest point of the segment; the clamp rounds its ends. The two ends must
    /// differ, or this divides by zero.
    /// </summary>
    private static float Line(Vector2 p, Vector2 from, Vector2 to, float halfWidth) =>
        Vector2.Distance(p, Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(p - from, to - from) / (to - from).LengthSquared()))) - halfWidth;

    private static float Union(params ReadOnlySpan<float> distances)
    {
        // Without any distances the result is far outside, so nothing is drawn.
        float nearest = float.MaxValue;
        foreach (float distance in distances) nearest = MathF.Min(nearest, distance);
        return nearest;
    }
}
