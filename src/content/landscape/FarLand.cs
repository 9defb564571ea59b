namespace Quenmere.Content;

/// <summary>The land from the field's edge out to the horizon, in sectors so that only those in view are drawn.</summary>
internal static class FarLand
{
    private const int Sectors = 16;
    private const int Columns = 10;

    // In half-widths of the field. The first ring is tucked under the field, to close any gap along its edge.
    private static readonly float[] Rings = [0.96f, 1f, 1.06f, 1.14f, 1.25f, 1.4f, 1.6f, 1.85f, 2.15f, 2.5f, 2.9f, 3.35f, 3.85f, 4.4f, 5f, 5.7f];

    public static Mesh[] Around(float halfWidth) => [.. Enumerable.Range(0, Sectors).Select(sector => Sector(sector, halfWidth))];

    private static Mesh Sector(int sector, float halfWidth) => new MeshBuilder()
        .Grid(Rings.Length - 1, Columns, (ring, column) =>
        {
            // Square like the field at first, and round at the horizon.
            var (sin, cos) = float.SinCosPi(2f * (sector * Columns + column) / (Sectors * Columns));
            float toEdge = 1f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            var place = new Vector2(sin, cos) * halfWidth * (Rings[ring] + toEdge - 1f);
            float height = LandShape.HeightAt(place) - (ring == 0 ? 4f : 0f);
            return (new Vector3(place.X, height, place.Y), LandShape.NormalAt(place, Rings[ring] * Rings[ring]));
        })
        .Build(vertex => vertex with { Color = LandPaint.ColorAt(LandShape.Flat(vertex.Position), vertex.Position.Y).Pack() });
}
