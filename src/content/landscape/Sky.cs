/*
 * Adds a sun with its light, haze and sky material to a scene; the clouds come from one tiling
 * texture that holds cover in red and brightness in green.
 */
namespace Quenmere.Content;

/// <summary>A late afternoon, with the sun low behind the player's left shoulder.</summary>
internal static class Sky
{
    public static Material Material { get; } = new Material("Sky", Shader.Sky).With("_MainTex", new PaintedTexture(512, 512, CloudAt) { Repeats = true });

    public static void AddTo(Scene scene)
    {
        var sun = scene.Create("Sun");
        sun.Transform.Rotation = Rotations.FromEuler(23f, 58f, 0f);
        sun.Add(new Daylight
        {
            Sunlight = Rgba.Hex(0xFFDFAC),
            Skylight = Rgba.Hex(0x98AFD2),
            Zenith = Rgba.Hex(0x4A8CD6),
            Haze = Rgba.Hex(0xC3D0DA),
            HazeDistance = 520f,
            SkyMaterial = Material,
        });
    }

    private static Rgba CloudAt(float u, float v)
    {
        float density = Noise.Tiling(u, v, 8, seed: 70, layers: 5, fade: 0.52f);
        // The same noise a small step away, so its difference from the density tells which side of
        // a cloud faces the light.
        float sunward = Noise.Tiling(u - 0.012f, v - 0.012f, 8, seed: 70, layers: 3, fade: 0.48f);
        // Thick cloud is darkened: beyond a density of 0.25, the excess is taken off the
        // brightness.
        return new Rgba(0.5f + (density - 0.18f) * 2.2f, 0.75f + (density - sunward) * 2.2f - MathF.Max(density - 0.25f, 0f), 0f);
    }
}
