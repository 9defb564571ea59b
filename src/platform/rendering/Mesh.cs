namespace Quenmere.Platform;

/// <param name="Color">Packed by <see cref="Rgba.Pack"/>. Its alpha says how far the vertex sways in the wind, where the shader does that.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>Triangles that never change. One faces the side to which (b − a) × (c − a) points.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        foreach (var vertex in vertices) Radius = MathF.Max(Radius, vertex.Position.Length());
    }

    /// <summary>A white ball one unit across.</summary>
    public static Mesh UnitSphere { get; } = new MeshBuilder().Ball(Vector3.Zero, new Vector3(0.5f), 12).Build();

    public Vertex[] Vertices { get; }
    public ushort[] Indices { get; }

    /// <summary>Of the sphere about the origin that holds the mesh.</summary>
    public float Radius { get; }
}
