namespace Quenmere.Platform;

/// <summary>A tree on a terrain.</summary>
/// <param name="Position">In fractions of the terrain's size. The tree is drawn on the ground, whatever its Y.</param>
/// <param name="Kind">Index into <see cref="Terrain.TreeMeshes"/>.</param>
public readonly record struct Tree(Vector3 Position, int Kind = 0, float Scale = 1f, float Yaw = 0f);

/// <summary>A rectangle of heightmap samples.</summary>
public readonly record struct SampleBlock(int X, int Z, int Width, int Depth);

/// <summary>A square grid of heights, each a fraction of the height range, and the trees that stand on it.</summary>
public sealed class Heightmap
{
    private readonly float[] heights;
    private readonly List<SampleBlock> edits = [];

    /// <param name="heights">Row after row along z, copied; flat at height 0 when left out.</param>
    public Heightmap(int resolution, Vector3 size, ReadOnlySpan<float> heights = default)
    {
        (Resolution, Size) = (resolution, size);
        this.heights = new float[resolution * resolution];
        heights.CopyTo(this.heights);
    }

    /// <summary>Samples along each side.</summary>
    public int Resolution { get; }

    /// <summary>Extent along x, height range and extent along z, in world units.</summary>
    public Vector3 Size { get; }

    /// <summary>Replaced as a whole, never changed in place, so a reader can tell a change by the reference.</summary>
    public IReadOnlyList<Tree> Trees { get; set; } = [];

    public ReadOnlySpan<float> Heights => heights;

    /// <summary>Every block written so far, for whoever mirrors the heights to catch up from.</summary>
    public IReadOnlyList<SampleBlock> Edits => edits;

    /// <summary>A copy of a block, indexed [row along z, column along x].</summary>
    public float[,] ReadHeights(int x, int z, int width, int depth)
    {
        RequireInside(new SampleBlock(x, z, width, depth));
        var block = new float[depth, width];
        for (int row = 0; row < depth; row++)
        {
            Buffer.BlockCopy(heights, ((z + row) * Resolution + x) * sizeof(float), block, row * width * sizeof(float), width * sizeof(float));
        }

        return block;
    }

    public void WriteHeights(int x, int z, float[,] block)
    {
        var edit = new SampleBlock(x, z, block.GetLength(1), block.GetLength(0));
        RequireInside(edit);
        for (int row = 0; row < edit.Depth; row++)
        {
            for (int column = 0; column < edit.Width; column++)
            {
                heights[(z + row) * Resolution + x + column] = Maths.Clamp01(block[row, column]);
            }
        }

        edits.Add(edit);
    }

    /// <summary>Height and normal at a point measured from the grid's corner; beyond the grid, those of its edge.</summary>
    public (float Height, Vector3 Normal) SurfaceAt(float x, float z)
    {
        int cells = Resolution - 1;
        float u = Maths.Clamp01(x / Size.X) * cells, v = Maths.Clamp01(z / Size.Z) * cells;
        int column = Math.Min((int)u, cells - 1), row = Math.Min((int)v, cells - 1);
        (u, v) = (u - column, v - row);

        int at = row * Resolution + column;
        float a = heights[at], b = heights[at + 1], c = heights[at + Resolution], d = heights[at + Resolution + 1];
        float near = a + (b - a) * u, far = c + (d - c) * u;
        float riseX = (b - a + (d - c - b + a) * v) * Size.Y * cells / Size.X;
        float riseZ = (far - near) * Size.Y * cells / Size.Z;
        return ((near + (far - near) * v) * Size.Y, Vector3.Normalize(new Vector3(-riseX, 1f, -riseZ)));
    }

    private void RequireInside(SampleBlock block)
    {
        if (block.X < 0 || block.Z < 0 || block.X + block.Width > Resolution || block.Z + block.Depth > Resolution)
        {
            throw new ArgumentOutOfRangeException(nameof(block), block, "The block reaches outside the heightmap.");
        }
    }
}
