/*
 * Mixes the colour of a spot from its height, noise and the distances that LandShape measures. The
 * field's texture and the vertices of the land beyond both use ColorAt, so they match where they
 * meet. Each layer is blended over the last: grass, woods, upland, then bare earth on top.
 */
using System.Runtime.CompilerServices;

namespace Quenmere.Content;

/// <summary>The colours of the land. Slopes too steep for grass are left to the ground's shader.</summary>
internal static class LandPaint
{
    public static readonly Rgba Rock = Rgba.Hex(0x857A6A);
    public static readonly Rgba Soil = Rgba.Hex(0x6E563E);

    private static readonly Rgba Lush = Rgba.Hex(0x4F7A3C);
    private static readonly Rgba Meadow = Rgba.Hex(0x7E9645);
    private static readonly Rgba Straw = Rgba.Hex(0xB9A858);
    private static readonly Rgba Undergrowth = Rgba.Hex(0x41632F);
    private static readonly Rgba Dust = Rgba.Hex(0xA88D60);
    private static readonly Rgba Upland = Rgba.Hex(0x56705A);

    /// <summary>Red: blades of grass. Green: clods. Blue: broad patches.</summary>
    public static Texture Grain { get; } = new PaintedTexture(512, 512, (u, v) => new Rgba(
        0.5f + 0.34f * Noise.Tiling(u, v, 128, seed: 1) + 0.2f * Noise.Tiling(u, v, 32, seed: 2, layers: 2, fade: 0.9f),
        0.5f + 0.4f * Noise.Tiling(u, v, 16, seed: 5, layers: 4, fade: 0.7f),
        0.5f + 0.3f * Noise.Tiling(u, v, 4, seed: 9, layers: 3, fade: 0.8f)))
    { Repeats = true };

    /// <summary>Damp and green in the hollows, dry and golden on the tops.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Rgba ColorAt(Vector2 place, float height)
    {
        float patches = Noise.Layered(place.X / 21f, place.Y / 21f, seed: 40, layers: 4, fade: 0.55f);
        // Without patches, height 0 gives 0.47, almost pure Meadow, and height 6 or more gives
        // 0.8, over halfway to Straw. Both ramps meet in Meadow at 0.5, so no seam shows.
        float dryness = 0.47f + MathF.Min(height, 6f) * 0.055f + patches * 0.8f;
        var color = dryness < 0.5f ? Rgba.Lerp(Lush, Meadow, dryness * 2f) : Rgba.Lerp(Meadow, Straw, dryness * 2f - 1f);
        color = Rgba.Lerp(color, Undergrowth, LandShape.WoodinessAt(place) * 0.7f);
        color = Rgba.Lerp(color, Upland, Maths.SmoothStep(9f, 30f, height));

        float fromTrack = LandShape.DistanceFromTrack(place);
        // Weakest on the centre line, at 0.35, and stronger toward 0.7 on either side, which
        // leaves a greener strip between two ruts.
        float ruts = Maths.SmoothStep(1.9f, 1.2f, fromTrack + patches * 0.5f) * Maths.Lerp(0.35f, 1f, fromTrack / 0.7f);
        float trampled = Maths.SmoothStep(4.8f, 2.4f, LandShape.DistanceFromTanks(place) + patches * 2f);
        // The track fades out between 110 and 150 from the middle, before the field's edge at 160.
        return Rgba.Lerp(color, Dust, MathF.Max(ruts * Maths.SmoothStep(150f, 110f, MathF.Abs(place.X)), trampled * 0.7f));
    }
}
