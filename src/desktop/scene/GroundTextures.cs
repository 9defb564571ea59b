/*
 * Turns a heightmap into two textures, one of raw heights and one that packs the ground's normal
 * with how deep it has been dug. The constructor uploads the whole field; after that CatchUp reads
 * the new entries in the map's edit list and uploads only the rectangle around them. HeightRange
 * answers from a cache, from which CatchUp drops the squares that an edit touched, so CatchUp must
 * run before ranges are asked for after an edit. BindTo hands the textures and the field's
 * measures to a program already in use.
 */
using System.Runtime.CompilerServices;

namespace Quenmere.Desktop;

/// <summary>A terrain's heights and surface as textures. An edit rewrites only the samples that it touched.</summary>
internal sealed class GroundTextures : IDisposable
{
    // The depth below the first heights at which the surface texture's "dug" channel is full.
    private const float DeepestDig = 2f;

    private readonly Heightmap map;
    private readonly float[] firstHeights;
    private readonly GpuTexture heights, surface;
    private readonly Dictionary<(int, int, int), (float, float)> ranges = [];
    private readonly Vector4 toSamples;
    private int editsSeen;

    public GroundTextures(Terrain terrain)
    {
        (map, Corner) = (terrain.Heightmap!, terrain.Transform.Position);
        // A copy, because digging is measured against the heights as they were when this was made.
        firstHeights = map.Heights.ToArray();
        editsSeen = map.Edits.Count;

        // The field's corners lie on the middles of the corner texels.
        var scale = new Vector2(1f / Size.X, 1f / Size.Z) * (1f - 1f / map.Resolution);
        // With a resolution of 5, the near corner maps to 0.1 and the far one to 0.9, the middles
        // of the first and fifth texels.
        var offset = new Vector2(0.5f / map.Resolution) - new Vector2(Corner.X, Corner.Z) * scale;
        toSamples = new Vector4(scale.X, scale.Y, offset.X, offset.Y);

        heights = new GpuTexture(map.Resolution, map.Resolution, PixelFormat.UncompressedR32);
        surface = new GpuTexture(map.Resolution, map.Resolution);
        // Bands of 32 rows keep the temporary arrays small. Upload trims the last one if the rows
        // do not divide evenly.
        for (int row = 0; row < map.Resolution; row += 32) Upload(new SampleBlock(0, row, map.Resolution, 32));
    }

    public Vector3 Corner { get; }
    public Vector3 Size => map.Size;

    public GpuProgram BindTo(GpuProgram program) => program
        .Set("heights", heights).Set("surface", surface).Set("fieldCorner", Corner).Set("fieldSize", Size).Set("toSamples", toSamples);

    /// <summary>Takes in the edits made since the last call, and says where they were.</summary>
    public Bounds? CatchUp()
    {
        if (editsSeen == map.Edits.Count) return null;

        // These start inside out, so that the first edit replaces all four. Right and far lie one
        // past the last edited sample.
        int left = int.MaxValue, near = int.MaxValue, right = 0, far = 0;
        for (; editsSeen < map.Edits.Count; editsSeen++)
        {
            var edit = map.Edits[editsSeen];
            (left, near) = (Math.Min(left, edit.X), Math.Min(near, edit.Z));
            (right, far) = (Math.Max(right, edit.X + edit.Width), Math.Max(far, edit.Z + edit.Depth));
        }

        // One sample further all round, since a slope depends on its neighbours.
        Upload(new SampleBlock(left - 1, near - 1, right - left + 2, far - near + 2));
        foreach (var (column, row, cells) in ranges.Keys)
        {
            // A square uses the samples on both its edges, hence the inclusive tests. A Dictionary
            // allows removal while its keys are enumerated.
            if (column <= right && column + cells >= left && row <= far && row + cells >= near) ranges.Remove((column, row, cells));
        }

        float cell = Size.X / (map.Resolution - 1);
        var middle = new Vector3(left + right, 0f, near + far) * (cell / 2f);
        // The height replaces only the middle's Y, before the corner is added.
        return new Bounds(Corner + middle with { Y = map.SurfaceAt(middle.X, middle.Z).Height }, Math.Max(right - left, far - near) * cell / 2f);
    }

    /// <summary>The lowest and highest ground in a square of cells, above the terrain's base.</summary>
    public (float Lowest, float Highest) HeightRange(int column, int row, int cells)
    {
        if (ranges.TryGetValue((column, row, cells), out var known)) return known;

        // Large squares are sampled coarsely; the margin covers what that misses.
        int stride = Math.Max(1, cells / 16);
        // Heights are fractions of Size.Y, so 1 and 0 give way to the first sample. A square of 64
        // cells has a stride of 4 and reads 17 samples each way.
        float lowest = 1f, highest = 0f, margin = stride * Size.X / map.Resolution;
        for (int z = row; z <= row + cells; z += stride)
        {
            for (int x = column; x <= column + cells; x += stride)
            {
                float height = map.Heights[IndexOf(x, z)];
                (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
            }
        }

        return ranges[(column, row, cells)] = (lowest * Size.Y - margin, highest * Size.Y + margin);
    }

    public void Dispose()
    {
        heights.Dispose();
        surface.Dispose();
    }

    /// <summary>
    /// Positions outside the field read the nearest border sample, which lets slopes and ranges
    /// reach past the edge.
    /// </summary>
    private int IndexOf(int x, int z) => Math.Clamp(z, 0, map.Resolution - 1) * map.Resolution + Math.Clamp(x, 0, map.Resolution - 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Upload(SampleBlock block)
    {
        // Trims the block to the field: one that starts at -1 with a width of 6 becomes 0 with a
        // width of 5.
        int left = Math.Max(block.X, 0), near = Math.Max(block.Z, 0);
        int width = Math.Min(block.X + block.Width, map.Resolution) - left, depth = Math.Min(block.Z + block.Depth, map.Resolution) - near;
        var (heightBlock, surfaceBlock) = (new float[width * depth], new uint[width * depth]);
        var all = map.Heights;
        // Turns the height difference between two neighbours, which are two cells apart, into a
        // slope. With a size of 100 by 20 high and 101 samples, rise is 10, so a difference of 0.1
        // is a slope of 1.
        float rise = Size.Y * (map.Resolution - 1) / (2f * Size.X);

        for (int i = 0; i < heightBlock.Length; i++)
        {
            int x = left + i % width, z = near + i / width;
            float height = heightBlock[i] = all[IndexOf(x, z)];
            var normal = Vector3.Normalize(new Vector3(
                (all[IndexOf(x - 1, z)] - all[IndexOf(x + 1, z)]) * rise, 1f, (all[IndexOf(x, z - 1)] - all[IndexOf(x, z + 1)]) * rise));
            // Raised ground counts as 0. The square root in the packing spends more of the byte on
            // shallow digging: 0.5 deep gives 0.25, stored as 0.5.
            float dug = MathF.Max(firstHeights[IndexOf(x, z)] - height, 0f) * Size.Y / DeepestDig;
            surfaceBlock[i] = new Rgba(normal.X * 0.5f + 0.5f, normal.Y, normal.Z * 0.5f + 0.5f, MathF.Sqrt(dug)).Pack();
        }

        heights.Write<float>(left, near, width, depth, heightBlock);
        surface.Write<uint>(left, near, width, depth, surfaceBlock);
    }
}
