using System.Runtime.CompilerServices;

namespace Quenmere.Content;

/// <summary>The lie of the land, in world units: gentle where the tanks stand, hillier around them, and ridges far off.</summary>
internal static class LandShape
{
    private const float PadRadius = 4.5f;
    private const float PadBlendRadius = 19f;
    private const float CoverDistance = 8f;

    private static readonly Vector2 ArenaCenter = new(3f, 26f);

    private static readonly (Vector2 Place, Vector2 Facing, float Height, float Cover)[] Pads =
    [
        .. BattleTuning.Posts.Select(post => (Flat(post.Position), Flat(BattleTuning.FacingOf(post)), post.Position.Y, post.Cover)),
    ];

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    public static float DistanceFromArena(Vector2 place) => Vector2.Distance(place, ArenaCenter);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float HeightAt(Vector2 place)
    {
        float range = DistanceFromArena(place);
        float rolling = 9f * Noise.Layered(place.X / 74f + 3.3f, place.Y / 74f + 0.4f, seed: 11, layers: 4, fade: 0.42f);
        float height = rolling * Maths.Lerp(0.4f, 1.45f, Maths.SmoothStep(28f, 95f, range)) + 2.5f * Maths.SmoothStep(30f, 110f, range);

        if (range > 190f)
        {
            float ridge = 1f - MathF.Abs(Noise.Layered(place.X / 310f, place.Y / 310f, seed: 27, layers: 3)) * 2.3f;
            height += ridge * 52f * Maths.SmoothStep(190f, 820f, range);
        }

        return range < 70f ? WithPads(place, height) : height;
    }

    /// <summary>Samples a world height over a square of land.</summary>
    public static Heightmap Survey(int resolution, Vector3 corner, Vector3 size, Func<Vector2, float> heightAt)
    {
        var heights = new float[resolution * resolution];
        float spacing = size.X / (resolution - 1);
        Parallel.For(0, resolution, z =>
        {
            for (int x = 0; x < resolution; x++) heights[z * resolution + x] = (heightAt(Flat(corner) + new Vector2(x, z) * spacing) - corner.Y) / size.Y;
        });
        return new Heightmap(resolution, size, heights);
    }

    public static Vector3 NormalAt(Vector2 place, float step)
    {
        float height = HeightAt(place);
        return Vector3.Normalize(new Vector3(height - HeightAt(place + new Vector2(step, 0f)), step, height - HeightAt(place + new Vector2(0f, step))));
    }

    public static float DistanceFromTanks(Vector2 place)
    {
        float nearest = float.MaxValue;
        foreach (var pad in Pads) nearest = MathF.Min(nearest, Vector2.Distance(place, pad.Place));
        return nearest;
    }

    /// <summary>From the cart track that winds across the field in front of the player.</summary>
    public static float DistanceFromTrack(Vector2 place) =>
        MathF.Abs(place.Y - 17.5f - 4.5f * MathF.Sin(place.X / 15f + 2.6f) - 16f * MathF.Sin(place.X / 55f) * Maths.SmoothStep(15f, 70f, MathF.Abs(place.X)));

    /// <summary>How well trees grow here, from 0 to 1.</summary>
    public static float WoodinessAt(Vector2 place) =>
        Maths.SmoothStep(0f, 0.3f, Noise.Layered(place.X / 46f, place.Y / 46f, seed: 54, layers: 2)) * Maths.SmoothStep(34f, 52f, DistanceFromArena(place));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float WithPads(Vector2 place, float height)
    {
        float cover = 0f, heights = 0f, weights = 0f;
        foreach (var pad in Pads)
        {
            // Each pad pulls ever harder toward its own edge, so that neighbours cannot tilt one another.
            float distance = Vector2.Distance(place, pad.Place);
            float pull = Maths.SmoothStep(PadBlendRadius, PadRadius, distance);
            float weight = pull / (1.0001f - pull);
            (heights, weights) = (heights + pad.Height * weight, weights + weight);

            var offset = place - pad.Place - pad.Facing * CoverDistance;
            float along = Vector2.Dot(offset, pad.Facing) / 4f, across = (offset.X * pad.Facing.Y - offset.Y * pad.Facing.X) / 5.5f;
            cover += pad.Cover * MathF.Exp(-along * along - across * across);
        }

        // A rise stops short of every tank, not only of the one that it covers.
        return (height + heights) / (1f + weights) + cover * Maths.SmoothStep(2.8f, 8f, DistanceFromTanks(place));
    }
}
