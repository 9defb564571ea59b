using System.Runtime.InteropServices;

namespace Quenmere.Desktop;

/// <summary>
/// Draws a terrain as copies of one small grid that the vertex shader lifts to the heights. A patch is twice as
/// large at twice the distance, and melts into the coarser grid before it gives way, so nothing cracks or pops.
/// </summary>
internal sealed class TerrainPainter : IDisposable
{
    private const int PatchCells = 8;

    // A patch is split while the eye is nearer than this many of its widths. Below about 2.5, neighbours could
    // differ by more than the melting can hide.
    private const float SplitDistance = 2.6f;

    // Patches of this many cells lie so far off that the shadows have faded out before them.
    private const int ShadowlessCells = 64;

    // A plant's radius over its distance; at a few pixels across, it is no longer drawn.
    private const float SmallestPlant = 0.007f;

    private static readonly Mesh Patch = new MeshBuilder().Grid(PatchCells, PatchCells, (z, x) => (new Vector3(x, 0f, z), Vectors.Up)).Build();

    private readonly Terrain terrain;
    private readonly Heightmap map;
    private readonly Gpu gpu;
    private readonly GroundTextures ground;
    private readonly Forest forest;
    private readonly GroundShadows shadows;
    private readonly List<Matrix4x4> nearPatches = [], farPatches = [];

    public TerrainPainter(Terrain terrain, Gpu gpu)
    {
        (this.terrain, map, this.gpu) = (terrain, terrain.Heightmap!, gpu);
        ground = new GroundTextures(terrain);
        forest = new Forest(terrain, gpu);
        shadows = new GroundShadows(ground, forest, gpu);
    }

    private float CellSize => map.Size.X / (map.Resolution - 1);

    public void Prepare(List<Renderer> renderers, Vector3 toSun)
    {
        if (ground.CatchUp() is { } changed)
        {
            forest.Replant();
            shadows.Spoil(changed);
        }

        foreach (var felled in forest.CatchUp()) shadows.Spoil(felled);
        shadows.Update(renderers, toSun);
    }

    public void Paint(in View view, ScenePainter scene)
    {
        if (terrain.TreeMaterial is { } foliage)
        {
            scene.Use(foliage, view);
            forest.Paint(view, static (view, tree) =>
                tree.Radius > SmallestPlant * Vector3.Distance(tree.Center, view.Eye) && view.Sees(tree.Center, new Vector3(tree.Radius)));
        }

        nearPatches.Clear();
        farPatches.Clear();
        Gather(view, 0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(map.Resolution - 1, PatchCells)));
        PaintPatches(nearPatches, scene.Use(terrain.Material!, view, Shader.ShadowsKeyword).Set("shadows", shadows.Texture));
        PaintPatches(farPatches, scene.Use(terrain.Material!, view));
    }

    public void Dispose()
    {
        ground.Dispose();
        shadows.Dispose();
    }

    private void PaintPatches(List<Matrix4x4> patches, GpuProgram program)
    {
        ground.BindTo(program).Set("meltDistance", 2f * SplitDistance * PatchCells).Set("shadowReach", SplitDistance * ShadowlessCells * CellSize);
        gpu.MeshOf(Patch).Draw(CollectionsMarshal.AsSpan(patches));
    }

    private void Gather(in View view, int column, int row, int cells)
    {
        if (column >= map.Resolution - 1 || row >= map.Resolution - 1) return;

        float width = cells * CellSize;
        var corner = terrain.Transform.Position + new Vector3(column, 0f, row) * CellSize;
        var (lowest, highest) = ground.HeightRange(column, row, cells);
        var halfSize = new Vector3(width, highest - lowest, width) / 2f;
        var center = corner + halfSize + Vectors.Up * lowest;
        if (!view.Sees(center, halfSize)) return;

        float distance = Vector3.Max(Vector3.Abs(view.Eye - center) - halfSize, Vector3.Zero).Level().Length();
        if (cells == PatchCells || distance >= SplitDistance * width)
        {
            (cells >= ShadowlessCells ? farPatches : nearPatches).Add(Matrix4x4.CreateScale(width / PatchCells) * Matrix4x4.CreateTranslation(corner));
            return;
        }

        // The quarter with the eye in it first, so that near hills hide far ones before those are shaded.
        int half = cells / 2, nearest = (view.Eye.X > center.X ? 1 : 0) | (view.Eye.Z > center.Z ? 2 : 0);
        for (int i = 0; i < 4; i++) Gather(view, column + ((i ^ nearest) & 1) * half, row + ((i ^ nearest) >> 1) * half, half);
    }
}
