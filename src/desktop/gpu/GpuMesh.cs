/*
 * Holds a mesh's vertex, index and instance buffers together with the vertex array that records
 * their layout. The constructor uploads the mesh once and describes the shader inputs: 0 to 2
 * advance with each vertex, 3 to 6 with each instance. Draw then only refills the instance buffer
 * with matrices and draws, using whatever program is in use.
 */
namespace Quenmere.Desktop;

/// <summary>A mesh on the graphics card. It is always drawn as instances, each placed by a matrix.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int InstancesPerDraw = 256;

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertices, indices, instances;
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        Rlgl.EnableVertexArray(vertexArray);
        fixed (ushort* data = mesh.Indices) indices = Rlgl.LoadVertexBufferElement(data, indexCount * sizeof(ushort), false);
        fixed (Vertex* data = mesh.Vertices) vertices = Rlgl.LoadVertexBuffer(data, mesh.Vertices.Length * sizeof(Vertex), false);
        // Describe applies to the buffer bound last, so these three calls must come before the
        // instance buffer is loaded. Offsets are in bytes: three floats fill 12, so the second
        // input starts at 12 and the third at 24.
        Describe(0, 3, Rlgl.FLOAT, sizeof(Vertex), 0);
        Describe(1, 3, Rlgl.FLOAT, sizeof(Vertex), 12);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, sizeof(Vertex), 24);

        instances = Rlgl.LoadVertexBuffer(null, InstancesPerDraw * sizeof(Matrix4x4), true);
        for (uint row = 0; row < 4; row++)
        {
            // A matrix takes four inputs, one for each row: row 2 goes to input 5, at byte 32.
            Describe(3 + row, 4, Rlgl.FLOAT, sizeof(Matrix4x4), (int)row * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor(3 + row, 1);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Points a shader input at the bound buffer. Bytes are read as fractions.</summary>
    public static void Describe(uint input, int count, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(input, count, type, type == Rlgl.UNSIGNED_BYTE, stride, offset);
        Rlgl.EnableVertexAttribute(input);
    }

    public void Draw(params ReadOnlySpan<Matrix4x4> placements)
    {
        Rlgl.EnableVertexArray(vertexArray);
        // Placements beyond the buffer's size go in further draws: 600 become 256, 256 and 88. An
        // empty span draws nothing.
        for (int first = 0; first < placements.Length; first += InstancesPerDraw)
        {
            int count = Math.Min(InstancesPerDraw, placements.Length - first);
            fixed (Matrix4x4* data = placements[first..]) Rlgl.UpdateVertexBuffer(instances, data, count * sizeof(Matrix4x4), 0);
            Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, count);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        foreach (uint buffer in (ReadOnlySpan<uint>)[vertices, indices, instances]) Rlgl.UnloadVertexBuffer(buffer);
    }
}
