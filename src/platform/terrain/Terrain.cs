namespace Quenmere.Platform;

/// <summary>Solid, visible ground. The object's position is the grid's corner of least x and z; it is never rotated or scaled.</summary>
public sealed class Terrain : Collider
{
    public Heightmap? Heightmap { get; init; }
    public Material? Material { get; init; }
    public Material? TreeMaterial { get; init; }
    public IReadOnlyList<Mesh> TreeMeshes { get; init; } = [];

    /// <summary>The height of the surface at the point's x and z, above the terrain's base.</summary>
    public float HeightAt(Vector3 worldPoint)
    {
        var local = worldPoint - Transform.Position;
        return Heightmap?.SurfaceAt(local.X, local.Z).Height ?? 0f;
    }

    /// <summary>The point of the surface straight above or below <paramref name="worldPoint"/>.</summary>
    public Vector3 GroundAt(Vector3 worldPoint) => worldPoint with { Y = Transform.Position.Y + HeightAt(worldPoint) };

    internal override Solid Solid => new(Transform.Position, Quaternion.Identity, Ground: Heightmap);

    internal override bool IsSolid => Heightmap != null && base.IsSolid;
}
