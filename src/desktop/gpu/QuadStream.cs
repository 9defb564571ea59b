namespace Quenmere.Desktop;

/// <param name="Color">Packed, and already multiplied by its alpha.</param>
internal readonly record struct QuadCorner(Vector3 Position, Vector2 TexturePoint, uint Color);

/// <summary>Gathers quads that are made anew every frame and draws them together, with whatever program is in use.</summary>
internal sealed unsafe class QuadStream
{
    private readonly QuadCorner[] corners = new QuadCorner[6 * 2048];
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int count;

    public QuadStream()
    {
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(QuadCorner), true);
        GpuMesh.Describe(0, 3, Rlgl.FLOAT, sizeof(QuadCorner), 0);
        GpuMesh.Describe(1, 2, Rlgl.FLOAT, sizeof(QuadCorner), 12);
        GpuMesh.Describe(2, 4, Rlgl.UNSIGNED_BYTE, sizeof(QuadCorner), 20);
        Rlgl.DisableVertexArray();
    }

    /// <param name="glow">1 makes the colour add light without covering anything.</param>
    public static uint Premultiplied(Rgba color, float glow = 0f) => (color.Shaded(color.A) with { A = color.A * (1f - glow) }).Pack();

    /// <summary>The corners go round the quad.</summary>
    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        if (count == corners.Length) Flush();
        ((ReadOnlySpan<QuadCorner>)[a, b, c, a, c, d]).CopyTo(corners.AsSpan(count));
        count += 6;
    }

    public void Flush()
    {
        if (count == 0) return;
        Rlgl.EnableVertexArray(vertexArray);
        fixed (QuadCorner* data = corners) Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(QuadCorner), 0);
        Rlgl.DrawVertexArray(0, count);
        count = 0;
    }
}
