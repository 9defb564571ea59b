/*
 * Paints a strip of four square cells, 64 pixels wide, that the particle styles share through one
 * material. For each pixel the painter works out the cell and the position within it, then takes
 * the shape's shade and transparency, from Puff and Clod for the two irregular ones.
 */
namespace Quenmere.Content;

/// <summary>The four <see cref="ParticleShape"/>s, side by side in one texture.</summary>
internal static class ParticleShapes
{
    // A puff is a few overlapping balls: (x, y, radius).
    private static readonly Vector3[] Billows =
    [
        new(0f, 0f, 0.62f), new(-0.42f, 0.22f, 0.44f), new(0.12f, 0.48f, 0.44f), new(0.5f, 0.1f, 0.42f), new(0.28f, -0.42f, 0.44f), new(-0.36f, -0.36f, 0.44f),
    ];

    public static Material Material { get; } = new Material("Particles", Shader.Particle).With("_MainTex", new PaintedTexture(256, 64, (u, v) =>
    {
        // Runs from −1 to 1 across each cell: a u of 0.3 is 1.2 cells along, so cell 1 and an x of
        // −0.6.
        var point = new Vector2(u * 4f % 1f, v) * 2f - Vector2.One;
        // The cell's number is the enum's value, so reordering ParticleShape would swap the
        // pictures.
        return (ParticleShape)(int)(u * 4f) switch
        {
            ParticleShape.Glow => Rgba.White.Faded(MathF.Pow(Maths.SmoothStep(0.98f, 0f, point.Length()), 1.6f)),
            ParticleShape.Puff => Puff(point),
            ParticleShape.Clod => Clod(point),
            _ => Rgba.White.Faded(Maths.SmoothStep(0.9f, 0.3f, point.Length())),
        };
    })
    { IsSmooth = true });

    private static Rgba Puff(Vector2 point)
    {
        point += new Vector2(Noise.At(point.X * 3f, point.Y * 3f, seed: 1), Noise.At(point.X * 3f, point.Y * 3f, seed: 2)) * 0.1f;
        float density = 0f, light = 0f;
        foreach (var billow in Billows)
        {
            var offset = (point - new Vector2(billow.X, billow.Y)) / billow.Z;
            // Clamped before squaring, or points outside the ball would gain weight again.
            float weight = MathF.Pow(MathF.Max(1f - offset.LengthSquared(), 0f), 2f);
            density += weight;
            light += weight * (offset.Y * 0.8f - offset.X * 0.4f);
        }

        // The floor under the density avoids 0 / 0 where no ball reaches.
        return Rgba.White.Shaded(0.8f + 0.3f * light / MathF.Max(density, 1e-4f) + 0.12f * point.Y).Faded(Maths.SmoothStep(0f, 0.55f, density));
    }

    private static Rgba Clod(Vector2 point)
    {
        // Two slanted strips and one cut corner leave a lump with five sides.
        float edge = MathF.Max(MathF.Max(MathF.Abs(point.X * 1.1f + point.Y * 0.3f), MathF.Abs(point.Y * 1.2f - point.X * 0.2f)), (point.X - point.Y) * 0.85f);
        return Rgba.White.Shaded(point.X + point.Y > 0.1f ? 1f : 0.7f).Faded(Maths.SmoothStep(0.75f, 0.68f, edge));
    }
}
