namespace Quenmere.Platform;

/// <summary>Collects simple solids into one mesh. Each takes the colour and the placement that are set when it is added.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private Rgba color = Rgba.White;
    private Matrix4x4 placement = Matrix4x4.Identity;

    public MeshBuilder Paint(Rgba newColor)
    {
        color = newColor;
        return this;
    }

    /// <summary>Turns what follows by Euler angles and moves it; without arguments, back to the origin.</summary>
    public MeshBuilder At(Vector3 position = default, Vector3 angles = default)
    {
        placement = Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(angles)) * Matrix4x4.CreateTranslation(position);
        return this;
    }

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        var half = size / 2f;
        return Loft(Ring(-half.Y), Ring(half.Y));

        Vector3[] Ring(float y) =>
        [
            center + new Vector3(-half.X, y, -half.Z), center + new Vector3(-half.X, y, half.Z),
            center + new Vector3(half.X, y, half.Z), center + new Vector3(half.X, y, -half.Z),
        ];
    }

    /// <summary>A flat-faced solid through convex outlines of as many corners each, closed at both ends.</summary>
    public MeshBuilder Loft(params Vector3[][] outlines)
    {
        for (int level = 1; level < outlines.Length; level++)
        {
            var (from, to) = (outlines[level - 1], outlines[level]);
            var inside = (Middle(from) + Middle(to)) / 2f;
            for (int i = 0, j = from.Length - 1; i < from.Length; j = i++) Face(inside, from[j], from[i], to[i], to[j]);
        }

        Face(Middle(outlines[1]), outlines[0]);
        Face(Middle(outlines[^2]), outlines[^1]);
        return this;
    }

    /// <summary>A flat convex polygon that faces away from the point <paramref name="behind"/>.</summary>
    public MeshBuilder Face(Vector3 behind, params Vector3[] corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero) return this;

        bool isReversed = Vector3.Dot(normal, Middle(corners) - behind) < 0f;
        int first = vertices.Count;
        foreach (var corner in isReversed ? Enumerable.Reverse(corners) : corners) AddVertex(corner, isReversed ? -normal : normal);
        for (int i = 2; i < corners.Length; i++) AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A triangle that shows from both sides.</summary>
    public MeshBuilder Sheet(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return Face(a + normal, a, b, c).Face(a - normal, a, b, c);
    }

    /// <summary>A solid turned about the Y axis from a profile of (radius, height) that runs from bottom to top; round, with sharp steps.</summary>
    public MeshBuilder Turned(int sides, params Vector2[] profile)
    {
        for (int level = 1; level < profile.Length; level++)
        {
            var (from, to) = (profile[level - 1], profile[level]);
            var normal = new Vector2(to.Y - from.Y, from.X - to.X);
            Grid(sides, 1, (side, row) => (Around(row == 0 ? from : to, side, sides), Around(normal, side, sides)));
        }

        return this;
    }

    public MeshBuilder Ball(Vector3 center, Vector3 radii, int sides)
    {
        int rows = sides / 2 + 1;
        return Grid(sides, rows, (side, row) =>
        {
            var (down, outward) = float.SinCosPi((float)row / rows - 0.5f);
            var unit = Around(new Vector2(outward, down), side, sides);
            return (center + unit * radii, unit / radii);
        });
    }

    /// <summary>A smooth sheet, facing the side to which (along a row) × (along a column) points.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var (position, normal) = pointAt(column, row);
                AddVertex(position, normal);
                if (row == 0 || column == 0) continue;

                int here = first + row * (columns + 1) + column, below = here - columns - 1;
                AddTriangle(below - 1, below, here);
                AddTriangle(below - 1, here, here - 1);
            }
        }

        return this;
    }

    /// <summary>Another mesh, in its own colours.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal);
            vertices[^1] = vertices[^1] with { Color = vertex.Color };
        }

        indices.AddRange(mesh.Indices.Select(index => checked((ushort)(first + index))));
        return this;
    }

    /// <param name="finish">A last touch for every vertex, such as shading by height.</param>
    public Mesh Build(Func<Vertex, Vertex>? finish = null) => new([.. finish == null ? vertices : vertices.Select(finish)], [.. indices]);

    private static Vector3 Middle(Vector3[] corners) => corners.Aggregate(Vector3.Add) / corners.Length;

    private static Vector3 Around(Vector2 profilePoint, int side, int sides)
    {
        var (sin, cos) = float.SinCosPi(2f * side / sides);
        return new Vector3(sin * profilePoint.X, profilePoint.Y, cos * profilePoint.X);
    }

    private void AddVertex(Vector3 position, Vector3 normal) => vertices.Add(new Vertex(
        Vector3.Transform(position, placement), Vector3.Normalize(Vector3.TransformNormal(normal, placement)), color.Pack()));

    private void AddTriangle(int a, int b, int c)
    {
        // Tips and poles make triangles without an area, which would still cost time to draw.
        var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (Vector3.Cross(second - first, third - first).LengthSquared() > 1e-14f) indices.AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));
    }
}
