/*
 * Surveys the field once, on first use, and gives each scene a terrain with a Heightmap of its own
 * made from that survey. The ground's texture is painted from the same survey, so colours and
 * hills agree. Prepare does the slow work ahead of time, on several threads, and returns when both
 * parts are done; without it, AddTo would do that work itself.
 */
namespace Quenmere.Content;

/// <summary>The ground, its woods, the land beyond and the sky. What never changes is made once; every scene digs into its own copy.</summary>
internal static class Battlefield
{
    public const float HalfWidth = 160f;

    private const int Resolution = 513; // 0.625 between samples, fine enough for a round crater

    private static readonly Vector3 Size = new(2f * HalfWidth, 48f, 2f * HalfWidth);
    /// <summary>
    /// With a height of 48, the field spans −20 to 28 in the world; a stored height of 0.5 means 4.
    /// </summary>
    private static readonly Vector3 Corner = new(-HalfWidth, -20f, -HalfWidth);
    private static readonly Lazy<Heightmap> Untouched = new(Survey);

    public static Material Ground { get; } = new Material("Ground", Shader.Ground)
        .With("_MainTex", new PaintedTexture(512, 512, (u, v) => ColorAt(u * Size.X, v * Size.Z)) { IsSmooth = true })
        .With("_DetailTex", LandPaint.Grain).With("_RockColor", LandPaint.Rock).With("_SoilColor", LandPaint.Soil);

    public static Material Foliage { get; } = new("Foliage", Shader.Foliage);

    public static void Prepare() => Parallel.Invoke(() => _ = Untouched.Value, FarLand.Prepare);

    public static Terrain AddTo(Scene scene)
    {
        var ground = scene.Create("Battleground");
        ground.Tag = Tags.Terrain;
        // Must come before FarLand.AddTo, which subtracts this position to place its children in
        // the world.
        ground.Transform.Position = Corner;
        FarLand.AddTo(ground);
        Sky.AddTo(scene);

        return ground.Add(new Terrain
        {
            Heightmap = new Heightmap(Resolution, Size, Untouched.Value.Heights) { Trees = Untouched.Value.Trees },
            Material = Ground,
            TreeMaterial = Foliage,
            TreeMeshes = TreeModels.All,
        });
    }

    private static Heightmap Survey()
    {
        var map = LandShape.Survey(Resolution, Corner, Size, LandShape.HeightAt);
        map.Trees = Woods.Plant(Corner, Size);
        return map;
    }

    private static Rgba ColorAt(float x, float z) =>
        LandPaint.ColorAt(LandShape.Flat(Corner) + new Vector2(x, z), Corner.Y + Untouched.Value.SurfaceAt(x, z).Height);
}
