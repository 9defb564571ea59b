namespace Quenmere.Content;

/// <summary>The ground, its woods, the land beyond and the sky. What never changes is made once; every scene digs into its own copy.</summary>
internal static class Battlefield
{
    private const int Resolution = 513; // 0.625 between samples, fine enough for a round crater

    private static readonly Vector3 Size = new(320f, 48f, 320f);
    private static readonly Vector3 Corner = new(-160f, -20f, -160f);
    private static readonly Lazy<Heightmap> Untouched = new(Survey);
    private static readonly Lazy<Mesh[]> Surroundings = new(() => FarLand.Around(Size.X / 2f));

    public static Material Ground { get; } = new Material("Ground", Shader.Ground)
        .With("_MainTex", new PaintedTexture(768, 768, (u, v) => ColorAt(u * Size.X, v * Size.Z)))
        .With("_DetailTex", LandPaint.Grain).With("_RockColor", LandPaint.Rock).With("_SoilColor", LandPaint.Soil);

    public static Material Distance { get; } = new Material("FarLand", Shader.FarLand) { RenderQueue = 2100 }
        .With("_DetailTex", LandPaint.Grain).With("_RockColor", LandPaint.Rock);

    public static Material Foliage { get; } = new("Foliage", Shader.Foliage);

    public static void Prepare() => _ = (Untouched.Value, Surroundings.Value);

    public static Terrain AddTo(Scene scene)
    {
        var ground = scene.Create("Battleground");
        ground.Tag = Tags.Terrain;
        ground.Transform.Position = Corner;

        var beyond = scene.Create("FarLand");
        foreach (var sector in Surroundings.Value) beyond.Add(new Renderer(sector, Distance) { CastsShadow = false });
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
        var heights = new float[Resolution * Resolution];
        float spacing = Size.X / (Resolution - 1);
        Parallel.For(0, Resolution, z =>
        {
            for (int x = 0; x < Resolution; x++)
            {
                heights[z * Resolution + x] = (LandShape.HeightAt(LandShape.Flat(Corner) + new Vector2(x, z) * spacing) - Corner.Y) / Size.Y;
            }
        });
        return new Heightmap(Resolution, Size, heights) { Trees = Woods.Plant(Corner, Size) };
    }

    private static Rgba ColorAt(float x, float z) =>
        LandPaint.ColorAt(LandShape.Flat(Corner) + new Vector2(x, z), Corner.Y + Untouched.Value.SurfaceAt(x, z).Height);
}
