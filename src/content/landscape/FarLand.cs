namespace Quenmere.Content;

/// <summary>The land from the field's edge out to the horizon. It takes no craters, but it stops a shell that overshoots the field.</summary>
internal static class FarLand
{
    private const int Sectors = 16; // so that only those in view are drawn
    private const int Columns = 10;
    private const int TreeSites = 280; // tried in each sector

    // In half-widths of the field. The first ring is tucked under the field, to close any gap along its edge.
    private static readonly float[] Rings = [0.96f, 1f, 1.06f, 1.14f, 1.25f, 1.4f, 1.6f, 1.85f, 2.15f, 2.5f, 2.9f, 3.35f, 3.85f, 4.4f, 5f, 5.7f];

    private static readonly Vector3 SolidCorner = new(-640f, -45f, -640f);
    private static readonly Lazy<Mesh[]> Meshes = new(() => [.. Enumerable.Range(0, Sectors).Select(Sector)]);

    // Sunk out of the way under the field itself; one of its samples falls exactly on the field's edge.
    private static readonly Lazy<Heightmap> Solid = new(() => LandShape.Survey(161, SolidCorner, new Vector3(1280f, 120f, 1280f), place =>
        MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) < Battlefield.HalfWidth ? SolidCorner.Y : LandShape.HeightAt(place)));

    public static Material Material { get; } = new Material("FarLand", Shader.FarLand) { RenderQueue = 2100 }.With("_DetailTex", LandPaint.Grain);

    public static void Prepare() => _ = (Meshes.Value, Solid.Value);

    /// <summary>As children of the field, whose crater service then answers for a shell that lands out here.</summary>
    public static void AddTo(SceneObject field)
    {
        var corner = field.Transform.Position;
        field.CreateChild("FarGround", SolidCorner - corner).Add(new Terrain { Heightmap = Solid.Value });

        var view = field.CreateChild("FarLand", -corner);
        foreach (var sector in Meshes.Value) view.Add(new Renderer(sector, Material) { CastsShadow = false });
    }

    private static Mesh Sector(int sector)
    {
        var land = new MeshBuilder()
            .Grid(Rings.Length - 1, Columns, (ring, column) =>
            {
                // Square like the field at first, and round at the horizon.
                var (sin, cos) = float.SinCosPi(2f * (sector * Columns + column) / (Sectors * Columns));
                float toEdge = 1f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
                var place = new Vector2(sin, cos) * Battlefield.HalfWidth * (Rings[ring] + toEdge - 1f);
                float height = LandShape.HeightAt(place) - (ring == 0 ? 4f : 0f);
                return (new Vector3(place.X, height, place.Y), LandShape.NormalAt(place, Rings[ring] * Rings[ring]));
            })
            .Build(vertex => vertex with { Color = LandPaint.ColorAt(LandShape.Flat(vertex.Position), vertex.Position.Y).Pack() });
        return Wooded(land, new RandomSource(sector));
    }

    /// <summary>Adds plain spires where the land is woody, so that the woods do not end at the field's edge.</summary>
    private static Mesh Wooded(Mesh land, RandomSource random)
    {
        var wooded = new MeshBuilder().Add(land);
        for (int site = 0; site < TreeSites; site++)
        {
            int triangle = 3 * random.Integer(0, land.Indices.Length / 3);
            var (a, b, c) = (CornerAt(triangle), CornerAt(triangle + 1), CornerAt(triangle + 2));
            var foot = Vector3.Lerp(Vector3.Lerp(a, b, random.Fraction()), c, random.Fraction());
            float fromMiddle = MathF.Max(MathF.Abs(foot.X), MathF.Abs(foot.Z));
            if (fromMiddle < Battlefield.HalfWidth || fromMiddle > 340f || LandShape.WoodinessAt(LandShape.Flat(foot)) < random.Between(0.3f, 1f)) continue;

            float height = random.Between(6f, 9f);
            wooded.Paint(TreeModels.Needles.Shaded(random.Between(0.95f, 1.25f))).At(foot).Turned(5, new(height * 0.27f, -0.5f), new(0f, height));
        }

        return wooded.Build();

        Vector3 CornerAt(int index) => land.Vertices[land.Indices[index]].Position;
    }
}
