namespace Quenmere.Game;

// Digging and smoothing. Only the block of samples around a crater is ever read or written.
public sealed partial class TerrainDestructor3D
{
    private const float RimShare = 0.1f; // of the depth: the least that any sample inside the radius goes down

    private void ModifyHeightmap(Heightmap map, int centerX, int centerZ, float radius, float depth)
    {
        int reach = ToSamples(map, radius);
        if (BlockAround(map, centerX, centerZ, reach) is not { } block) return;

        var heights = map.ReadHeights(block.X, block.Z, block.Width, block.Depth);
        float fullDrop = depth / map.Size.Y;
        for (int row = 0; row < block.Depth && reach > 0; row++)
        {
            for (int column = 0; column < block.Width; column++)
            {
                float outward = new Vector2(block.X + column - centerX, block.Z + row - centerZ).Length() / reach;
                if (outward > 1f) continue;

                float drop = MathF.Max(craterShape?.At(outward) ?? 0f, RimShare) * fullDrop;
                heights[row, column] = MathF.Max(heights[row, column] - drop, 0f);
            }
        }

        map.WriteHeights(block.X, block.Z, heights);
        if (enableTerrainSmoothing) SmoothTerrainAroundCrater(map, centerX, centerZ);
    }

    private void SmoothTerrainAroundCrater(Heightmap map, int centerX, int centerZ)
    {
        if (BlockAround(map, centerX, centerZ, ToSamples(map, terrainSmoothingRadius)) is not { } block) return;

        for (int pass = 0; pass < smoothingIterations; pass++)
        {
            map.WriteHeights(block.X, block.Z, Smoothed(map.ReadHeights(block.X, block.Z, block.Width, block.Depth)));
        }
    }

    /// <summary>Each inner sample becomes the mean of the nine around it. The border stays, to meet the ground outside.</summary>
    private static float[,] Smoothed(float[,] heights)
    {
        var smoothed = (float[,])heights.Clone();
        for (int row = 1; row < heights.GetLength(0) - 1; row++)
        {
            for (int column = 1; column < heights.GetLength(1) - 1; column++)
            {
                float sum = 0f;
                for (int z = row - 1; z <= row + 1; z++) sum += heights[z, column - 1] + heights[z, column] + heights[z, column + 1];
                smoothed[row, column] = sum / 9f;
            }
        }

        return smoothed;
    }

    private static int ToSamples(Heightmap map, float length) => Maths.RoundToInt(length / map.Size.X * map.Resolution);

    /// <summary>Clipped to the heightmap; none when it lies wholly outside.</summary>
    private static SampleBlock? BlockAround(Heightmap map, int centerX, int centerZ, int reach)
    {
        int x = Math.Max(0, centerX - reach), lastX = Math.Min(map.Resolution - 1, centerX + reach);
        int z = Math.Max(0, centerZ - reach), lastZ = Math.Min(map.Resolution - 1, centerZ + reach);
        return x <= lastX && z <= lastZ ? new SampleBlock(x, z, lastX - x + 1, lastZ - z + 1) : null;
    }
}
