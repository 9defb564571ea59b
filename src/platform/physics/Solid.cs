namespace Quenmere.Platform;

/// <summary>
/// A collider's shape in the world at one moment: a heightfield, or else a box with rounded edges, which with no
/// extent is a sphere. All queries go through one signed distance, so rays and swept spheres share one routine.
/// </summary>
internal readonly record struct Solid(
    Vector3 Center, Quaternion Rotation, Vector3 HalfSize = default, float Rounding = 0f, Heightmap? Ground = null)
{
    private const float ShortestStride = 0.01f;

    /// <summary>Negative inside. For ground it is measured to the tangent plane below the point.</summary>
    public float DistanceTo(Vector3 point, out Vector3 normal)
    {
        var local = point - Center;
        if (Ground != null)
        {
            (float height, normal) = Ground.SurfaceAt(local.X, local.Z);
            bool isOver = local.X >= 0f && local.Z >= 0f && local.X <= Ground.Size.X && local.Z <= Ground.Size.Z;
            return isOver ? (local.Y - height) * normal.Y : float.MaxValue;
        }

        local = Rotation.Unrotate(local);
        var beyond = Vector3.Abs(local) - HalfSize;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        float deepest = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        var outward = deepest > 1e-5f ? Vector3.Normalize(outside)
            : deepest == beyond.Y ? Vector3.UnitY
            : deepest == beyond.X ? Vector3.UnitX : Vector3.UnitZ;
        normal = Rotation.Rotate(Vector3.CopySign(outward, local));
        return outside.Length() + MathF.Min(deepest, 0f) - Rounding;
    }

    /// <summary>How far a sphere (radius 0 for a ray) gets along a unit direction before it runs into this solid.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float length, float radius, out float distance, out Vector3 normal)
    {
        // The ground's distance is only good nearby: a steep bank may stand one cell away.
        float longestStride = Ground == null ? float.MaxValue : 0.5f * Ground.Size.X / Ground.Resolution;
        if (Ground != null) length = MathF.Min(length, Vector3.Distance(origin, Center) + Ground.Size.Length());
        float clear = 0f;
        distance = 0f;
        while (true)
        {
            float gap = DistanceTo(origin + direction * distance, out normal) - radius;
            if (gap <= 0f && Vector3.Dot(direction, normal) < -1e-4f) break;
            if (distance >= length || float.IsNaN(gap)) return false;
            clear = distance;
            distance = MathF.Min(length, distance + Maths.Clamp(gap, ShortestStride, longestStride));
        }

        while (distance - clear > 1e-4f)
        {
            float middle = 0.5f * (clear + distance);
            if (middle == clear || middle == distance) break;
            if (DistanceTo(origin + direction * middle, out _) > radius) clear = middle;
            else distance = middle;
        }

        return true;
    }
}
