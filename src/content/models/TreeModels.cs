/*
 * Builds one mesh for each TreeKind, once, and keeps them in All. Trunk, Lump and Ring supply the
 * shapes, and Finish closes each mesh by shading it and storing in the colour's alpha how far a
 * vertex sways. The unevenness comes from fixed seeds, so a kind has the same shape in every run.
 */
namespace Quenmere.Content;

/// <summary>
/// Woods passes a kind on as its number, and TreeModels.All follows this order, so the two must
/// change together.
/// </summary>
internal enum TreeKind { Pine, Oak, Birch, Poplar, Bush, Boulder, Grass, Flowers }

/// <summary>Faceted trees of a few dozen triangles each, since hundreds are in view at once.</summary>
internal static class TreeModels
{
    /// <summary>
    /// The initializer of All calls the methods below, so Needles and Bark must stand above it in
    /// the text.
    /// </summary>
    public static readonly Rgba Needles = Rgba.Hex(0x356243);

    private static readonly Rgba Bark = Rgba.Hex(0x5E4631);

    /// <summary>In the order of <see cref="TreeKind"/>.</summary>
    public static Mesh[] All { get; } =
        [Pine(), Oak(), Birch(), Poplar(), Bush(), Boulder(), Tufts(Rgba.Hex(0x869F45), null), Tufts(Rgba.Hex(0x6F9443), Rgba.Hex(0xFFEFB8))];

    private static Mesh Pine()
    {
        var pine = Trunk(Bark, 0.22f, 1.6f);
        for (int tier = 0; tier < 3; tier++)
        {
            // The feet are at 1.1, 2.65 and 4.2, and the tips 2.9 higher, at 4, 5.55 and 7.1. A
            // tier thus starts 1.35 below the tip of the one beneath, and no gap shows between
            // them.
            float foot = 1.1f + tier * 1.55f, radius = 1.85f - tier * 0.45f;
            var rim = Ring(new Vector3(0f, foot, 0f), radius, 7, twist: tier * 0.4f, new RandomSource(tier));
            var tip = new Vector3(0f, foot + 2.9f, 0f);
            pine.Paint(Needles.Shaded(1f + tier * 0.09f));
            for (int i = 0; i < rim.Length; i++) pine.Face(new Vector3(0f, foot, 0f), rim[i], rim[(i + 1) % rim.Length], tip);
            if (tier == 0) pine.Face(tip, rim);
        }

        return Finish(pine, 7f);
    }

    private static Mesh Oak() => Finish(
        Trunk(Bark, 0.3f, 2.8f)
            .Paint(Rgba.Hex(0x5C8A38)).Lump(new Vector3(0.2f, 4.1f, 0f), new Vector3(2.1f, 1.8f, 2.1f), seed: 1)
            .Paint(Rgba.Hex(0x517F35)).Lump(new Vector3(-1.3f, 2.9f, 0.5f), new Vector3(1.5f, 1.15f, 1.5f), seed: 2)
            .Lump(new Vector3(1.3f, 2.9f, -0.7f), new Vector3(1.35f, 1.05f, 1.35f), seed: 3),
        6f);

    private static Mesh Birch() => Finish(
        Trunk(Rgba.Hex(0xCFC8B4), 0.17f, 3f)
            .Paint(Rgba.Hex(0xC99C38)).Lump(new Vector3(0f, 4.2f, 0f), new Vector3(1.5f, 1.8f, 1.5f), seed: 4)
            .Paint(Rgba.Hex(0xBC8532)).Lump(new Vector3(0.8f, 2.9f, 0.3f), new Vector3(1.15f, 1f, 1.15f), seed: 5),
        6f);

    private static Mesh Poplar() => Finish(
        Trunk(Bark, 0.2f, 1.6f).Paint(Rgba.Hex(0x74953A)).Lump(new Vector3(0f, 4.1f, 0f), new Vector3(1.2f, 3.3f, 1.2f), seed: 6), 7.4f);

    private static Mesh Bush() => Finish(
        new MeshBuilder().Paint(Rgba.Hex(0x52803A)).Lump(new Vector3(0f, 0.3f, 0f), new Vector3(0.8f, 0.6f, 0.7f), seed: 7)
            .Paint(Rgba.Hex(0x628F3D)).Lump(new Vector3(0.7f, 0.18f, 0.25f), new Vector3(0.5f, 0.42f, 0.5f), seed: 8),
        0.9f, sway: 0.12f);

    /// <summary>
    /// The lowest point is at 0.1 - 0.85 × 0.5 ≈ -0.33, so the stone sits in the ground, and a sway
    /// of 0 holds it still.
    /// </summary>
    private static Mesh Boulder() => Finish(
        new MeshBuilder().Paint(Rgba.Hex(0x918E8A)).Lump(new Vector3(0f, 0.1f, 0f), new Vector3(0.75f, 0.5f, 0.55f), seed: 9), 0.6f, sway: 0f);

    /// <summary>A few tufts of long grass. They are lit as the ground is, so that they seem to grow out of it.</summary>
    private static Mesh Tufts(Rgba green, Rgba? blossom)
    {
        var (mesh, random) = (new MeshBuilder(), new RandomSource(blossom == null ? 2 : 5));
        for (int tuft = 0; tuft < 3; tuft++)
        {
            // The roots start 0.06 under the ground, so that a slight unevenness does not leave
            // the blades hanging in the air.
            var root = Rotations.FromEuler(0f, tuft * 130f, 0f).Rotate(Vectors.Forward) * random.Between(0.2f, 0.7f) + Vectors.Down * 0.06f;
            for (int blade = 0; blade < 4; blade++)
            {
                var outward = Rotations.FromEuler(0f, blade * 90f + random.Between(0f, 70f), 0f).Rotate(Vectors.Forward);
                var (across, tip) = (Vector3.Cross(outward, Vectors.Up) * 0.06f, root + outward * 0.2f + Vectors.Up * random.Between(0.32f, 0.55f));
                mesh.Paint(green).Sheet(root + outward * 0.05f - across, root + outward * 0.05f + across, tip);
                // Only the first blade of a tuft bears a blossom, which makes three to a mesh.
                if (blade == 0 && blossom is { } petals) mesh.Paint(petals).Face(root, Ring(tip, 0.055f, 5, twist: 0f, random));
            }
        }

        return Finish(mesh, 0.5f, sway: 0.25f, normal: Vectors.Up);
    }

    /// <summary>
    /// Starts 0.4 under the ground, so that a slope does not bare the foot. The height should end
    /// inside the crown: the oak's 2.8 is above its main lump's underside, at 4.1 - 0.85 × 1.8 =
    /// 2.57.
    /// </summary>
    private static MeshBuilder Trunk(Rgba bark, float radius, float height) =>
        new MeshBuilder().Paint(bark).Turned(4, new(radius * 1.3f, -0.4f), new(radius * 0.75f, height));

    /// <summary>A knobbly ball of twenty faces.</summary>
    private static MeshBuilder Lump(this MeshBuilder mesh, Vector3 center, Vector3 radii, int seed)
    {
        var random = new RandomSource(seed);
        Vector3[] Belt(float y, float twist) => [.. Ring(new Vector3(0f, y, 0f), 0.95f, 5, twist, random).Select(point => center + point * radii)];
        // The upper belt is turned by half a corner, 36 degrees, so its points fall between the
        // lower ones and the triangles interlock. The lower belt draws from the random source
        // first, so swapping the two would change the shape.
        var (lower, upper) = (Belt(-0.42f, 0f), Belt(0.5f, 0.5f));
        var pole = Vectors.Up * radii.Y;
        for (int i = 0, next = 1; i < 5; i++, next = (next + 1) % 5)
        {
            mesh.Face(center, center - pole * 0.85f, lower[i], lower[next]).Face(center, lower[i], lower[next], upper[i])
                .Face(center, upper[i], upper[next], lower[next]).Face(center, center + pole, upper[i], upper[next]);
        }

        return mesh;
    }

    /// <summary>
    /// The twist counts corners, not degrees: 0.4 of a corner in a ring of 7 is 20.6 degrees. The
    /// jitter grows with the radius, so small rings are as uneven as large ones.
    /// </summary>
    private static Vector3[] Ring(Vector3 center, float radius, int corners, float twist, RandomSource random) =>
    [
        .. Enumerable.Range(0, corners).Select(i =>
            center + (Rotations.FromEuler(0f, 360f * (i + twist) / corners, 0f).Rotate(Vectors.Forward) + random.InBall() * 0.14f) * radius),
    ];

    /// <summary>Darker toward the ground, where little sky reaches, and swaying more toward the top.</summary>
    private static Mesh Finish(MeshBuilder mesh, float height, float sway = 1f, Vector3? normal = null) => mesh.Build(vertex =>
    {
        // Halfway up with a sway of 1, the shade is 0.95 and the alpha 0.25; the square keeps the
        // lower part nearly still. The clamp is for vertices outside the range, such as a trunk's
        // foot at -0.4 or the pine's tip at 7.1 with a height of 7.
        float up = Maths.Clamp01(vertex.Position.Y / height);
        return vertex with { Normal = normal ?? vertex.Normal, Color = (Rgba.Unpack(vertex.Color).Shaded(0.8f + 0.3f * up) with { A = sway * up * up }).Pack() };
    });
}
