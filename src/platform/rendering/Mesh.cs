namespace Quenmere.Platform;

/// <param name="Color">Packed by <see cref="Rgba.Pack"/>. Its alpha says how far the vertex sways in the wind, where the shader does that.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>Triangles that never change. One faces the side to which (b − a) × (c − a) points.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices) (least, most) = (Vector3.Min(least, vertex.Position), Vector3.Max(most, vertex.Position));
        Center = (least + most) / 2f;
        foreach (var vertex in vertices) Radius = MathF.Max(Radius, Vector3.Distance(vertex.Position, Center));
    }

    /// <summary>A white ball one unit across.</summary>
    public static Mesh UnitSphere { get; } = new MeshBuilder().Ball(Vector3.Zero, new Vector3(0.5f), 12).Build();

    public Vertex[] Vertices { get; }
    public ushort[] Indices { get; }

    /// <summary>With <see cref="Radius"/>, a sphere that holds the mesh.</summary>
    public Vector3 Center { get; }

    public float Radius { get; }
}
