/*
 * Shapes the parts of a tank in the colours of its livery, which TankModel builds into meshes and
 * mounts on one another. A MeshBuilder carries its paint and placement from call to call: Paint
 * and At hold for the shapes that follow until they are set again, and At without arguments
 * returns to the part's own pivot. The order within a chain therefore matters, and a shape put in
 * the middle takes on whatever was set before it.
 */
namespace Quenmere.Content;

/// <summary>The shapes that a tank is made of, each about its own pivot.</summary>
internal static class TankParts
{
    /// <summary>
    /// TankModel hangs the pennant from this same point, so mast and pennant stay together if it is
    /// moved.
    /// </summary>
    public static readonly Vector3 MastFoot = new(-0.45f, 0.7f, -0.65f); // on the turret

    /// <summary>
    /// The track spans 1.06 ± 0.28, so its inner edge, at 0.78, meets the side of the lower hull.
    /// </summary>
    private const float TrackOffset = 1.06f;
    private const float TrackWidth = 0.56f;

    private static readonly Rgba Steel = Rgba.Hex(0x4A4C52);
    private static readonly Rgba Rubber = Rgba.Hex(0x2A2A2D);
    private static readonly Rgba Chalk = Rgba.Hex(0xF0EBDD);
    private static readonly Rgba Canvas = Rgba.Hex(0x9A8A5E);

    private static readonly Vector3 Lengthways = new(90f, 0f, 0f);

    // The track seen from the side, as (z, y), with the number of links up to the next corner. The fender hides its top run.
    private static readonly (float Z, float Y, int Links)[] TrackRun =
    [
        (-1.8f, 0.92f, 1), (-2.03f, 0.78f, 1), (-2.07f, 0.52f, 3), (-1.5f, 0.04f, 1), (1.45f, 0.04f, 3), (2.07f, 0.52f, 1), (2.03f, 0.78f, 1), (1.8f, 0.92f, 0),
    ];

    public static MeshBuilder Hull(Livery livery)
    {
        // The second loft starts at the height where the first ends, which closes the body. The
        // upper front falls from z 1.02 at height 1.3 to z 1.72 at height 1, a slope of atan(0.3 /
        // 0.7) ≈ 23 degrees, and the small box on it is tilted to match.
        var hull = new MeshBuilder()
            .Paint(livery.Hull.Shaded(0.75f)).Loft(Plate(0.3f, 0.78f, -1.6f, 1.4f), Plate(0.85f, 0.78f, -1.92f, 2.02f))
            .Paint(livery.Hull).Loft(Plate(0.85f, 0.8f, -1.92f, 2.02f, 0.02f), Plate(1f, 1.14f, -1.9f, 1.72f, 0.22f), Plate(1.3f, 0.94f, -1.68f, 1.02f, 0.16f))
            .Paint(Rubber).Box(new(0f, 1.3f, -1.34f), new(1.2f, 0.03f, 0.52f))
            .Paint(livery.Hull.Shaded(0.85f)).At(new(-0.36f, 1.17f, 1.36f), new(23f, 0f, 0f)).Box(default, new(0.46f, 0.1f, 0.36f))
            .Paint(Rubber).Box(new(0f, 0.06f, 0.12f), new(0.3f, 0.05f, 0.08f)).At();
        for (int slat = 0; slat < 4; slat++) hull.Paint(livery.Hull.Shaded(0.8f)).Box(new(0f, 1.33f, -1.54f + slat * 0.135f), new(1.24f, 0.04f, 0.06f));

        foreach (float side in (float[])[-1f, 1f])
        {
            float x = side * TrackOffset;
            Track(hull, x);
            // The wheels are 0.66 apart and 0.64 across, which leaves 0.02 between them. Their
            // undersides are at 0.4 - 0.32 = 0.08, the top of the links on the ground. The roll of
            // -90 × side turns the hub outward on either side.
            for (int wheel = -2; wheel <= 2; wheel++) Wheel(hull.At(new(x + side * 0.1f, 0.4f, wheel * 0.66f - 0.02f), new(0f, 0f, -90f * side)), livery, 0.32f);
            foreach (float z in (float[])[-1.78f, 1.78f]) Wheel(hull.At(new(x + side * 0.1f, 0.65f, z), new(0f, 0f, -90f * side)), livery, 0.22f);

            // At() drops the placement of the last wheel, which would otherwise roll the fender
            // onto its side.
            hull.At().Paint(livery.Hull.Shaded(0.92f)).Loft(Fender(x - 0.31f), Fender(x + 0.33f))
                .Paint(side < 0f ? Canvas : livery.Hull.Shaded(0.8f)).Box(new(side * 1.2f, 1.12f, -0.85f), new(0.3f, 0.22f, 0.95f))
                .Paint(Steel).At(new(side * 0.98f, 1.12f, 1.6f), Lengthways).Turned(6, new(0f, 0f), new(0.12f, 0.06f), new(0.12f, 0.2f))
                .Paint(Rgba.Hex(0xFFF1C2)).Turned(6, new(0.12f, 0.2f), new(0f, 0.23f))
                .Paint(livery.Hull.Shaded(0.8f)).At(new(side * 0.06f, 1.1f, -2.03f), new(0f, 0f, -90f * side))
                .Turned(8, new(0f, 0f), new(0.19f, 0f), new(0.19f, 0.66f), new(0f, 0.66f))
                .Paint(Steel).Turned(8, new(0.2f, 0.28f), new(0.2f, 0.38f));
        }

        return hull;
    }

    public static MeshBuilder Turret(Livery livery, bool hasMast = true)
    {
        // The ring starts 0.02 below the pivot, inside the hull's roof, so that no gap shows under
        // the turret.
        var turret = new MeshBuilder()
            .Paint(Rubber).Turned(10, new(0.72f, -0.02f), new(0.72f, 0.1f))
            .Paint(livery.Turret)
            .Loft(Plate(0.07f, 0.74f, -0.85f, 0.85f, 0.3f), Plate(0.26f, 0.88f, -1.08f, 0.98f, 0.36f), Plate(0.72f, 0.66f, -0.9f, 0.66f, 0.26f))
            .Paint(livery.Turret.Shaded(0.85f)).At(new(0.24f, 0.72f, -0.3f)).Turned(10, new(0.33f, 0f), new(0.31f, 0.13f), new(0f, 0.13f))
            .Paint(livery.Turret.Shaded(1.1f)).Turned(10, new(0.26f, 0.13f), new(0.24f, 0.19f), new(0f, 0.22f)).At()
            .Paint(Steel).Box(new(0.24f, 0.95f, -0.3f), new(0.16f, 0.04f, 0.04f)).Box(new(-0.34f, 0.77f, 0.3f), new(0.2f, 0.12f, 0.16f))
            .Paint(Canvas).At(new(0.45f, 0.42f, -1.13f), new(0f, 0f, 90f)).Turned(7, new(0f, 0f), new(0.15f, 0.03f), new(0.15f, 0.87f), new(0f, 0.9f));

        // The player's turret has one long stripe on each side; an enemy's has its bars.
        foreach (float side in (float[])[-1f, 1f])
        {
            // The wall leans in from 0.88 at height 0.26 to 0.66 at height 0.72, which is
            // atan(0.22 / 0.46) ≈ 25.6 degrees. The marks lie flat on it at its middle, 0.77 out
            // and 0.49 up.
            turret.Paint(Chalk).At(new(side * 0.77f, 0.49f, -0.05f), new(0f, 0f, side * 25.6f));
            if (livery.Bars == 0) turret.Box(default, new(0.03f, 0.13f, 1.1f));
            // Centres the bars as a group: three lie at -0.24, 0 and 0.24, two at ±0.12. The 2f
            // keeps the half that integer division would drop.
            for (int bar = 0; bar < livery.Bars; bar++) turret.Box(new(0f, 0f, (bar - (livery.Bars - 1) / 2f) * 0.24f), new(0.03f, 0.36f, 0.12f));
        }

        return hasMast ? turret.Paint(Steel).At(MastFoot).Turned(4, new(0.03f, 0f), new(0.016f, 1.55f)) : turret;
    }

    /// <summary>About the mast's foot, streaming toward +Z.</summary>
    public static MeshBuilder Pennant(Livery livery) => new MeshBuilder().Paint(livery.Marking).Sheet(new(0f, 1.5f, 0f), new(0f, 1.1f, 0f), new(0f, 1.28f, 0.7f));

    /// <summary>
    /// The drum lies across the pivot, from x 0.34 to -0.34, so raising the barrel turns it in
    /// place. The black profile runs back from 2.22 at the rim to 2.1 at the centre, which hollows
    /// the bore. TankModel's fire point, at 2.3, lies just beyond the tip and has to follow any
    /// change of length.
    /// </summary>
    public static MeshBuilder Barrel(Livery livery) => new MeshBuilder()
        .Paint(livery.Turret.Shaded(0.8f)).At(new(0.34f, 0f, 0f), new(0f, 0f, 90f)).Turned(8, new(0f, 0f), new(0.25f, 0f), new(0.25f, 0.68f), new(0f, 0.68f))
        .At(default, Lengthways).Turned(10, new(0.19f, 0.15f), new(0.15f, 0.55f), new(0.11f, 0.55f))
        .Paint(livery.Hull).Turned(10, new(0.11f, 0.55f), new(0.1f, 1.1f), new(0.135f, 1.15f), new(0.135f, 1.4f), new(0.095f, 1.45f), new(0.09f, 1.9f))
        .Paint(Steel).Turned(10, new(0.09f, 1.9f), new(0.15f, 1.94f), new(0.15f, 2.22f), new(0.09f, 2.22f))
        .Paint(Rgba.Black).Turned(10, new(0.09f, 2.22f), new(0f, 2.1f));

    /// <summary>Lying flat, hub upward.</summary>
    public static MeshBuilder Wheel(MeshBuilder mesh, Livery livery, float radius) => mesh
        .Paint(Rubber).Turned(9, new(radius, 0f), new(radius * 0.93f, 0.17f))
        .Paint(livery.Hull.Shaded(1.1f)).Turned(9, new(radius * 0.93f, 0.17f), new(radius * 0.3f, 0.14f))
        .Paint(Steel).Turned(9, new(radius * 0.3f, 0.14f), new(0f, 0.24f));

    private static void Track(MeshBuilder hull, float x)
    {
        hull.At().Paint(Rubber.Shaded(0.7f)).Loft(Side(x * 0.75f), Side(x * 1.1f)); // narrower than the links, to leave room for the wheels
        // The last corner only ends the run. Its 0 links would be a divisor below, so the loop
        // stops one short of it.
        for (int corner = 0; corner < TrackRun.Length - 1; corner++)
        {
            var (from, to) = (new Vector3(x, TrackRun[corner].Y, TrackRun[corner].Z), new Vector3(x, TrackRun[corner + 1].Y, TrackRun[corner + 1].Z));
            int links = TrackRun[corner].Links;
            var angles = new Vector3(-Maths.Atan2Degrees(to.Y - from.Y, to.Z - from.Z), 0f, 0f);
            // A link is its share of the stretch, less a gap of 0.05. The rear slope from (-2.07,
            // 0.52) to (-1.5, 0.04) is 0.745 long, so its 3 links are 0.198 each, centred 1/6, 1/2
            // and 5/6 of the way along.
            var size = new Vector3(TrackWidth, 0.08f, Vector3.Distance(from, to) / links - 0.05f);
            for (int link = 0; link < links; link++) hull.Paint(Steel).At(Vector3.Lerp(from, to, (link + 0.5f) / links), angles).Box(default, size);
        }

        static Vector3[] Side(float x) => [.. TrackRun.Select(corner => new Vector3(x, corner.Y, corner.Z))];
    }

    /// <summary>
    /// The ends bend down to 0.86, below the track's top corners at 0.92, which keeps the open top
    /// run out of sight.
    /// </summary>
    private static Vector3[] Fender(float x) => [new(x, 0.86f, -2f), new(x, 1.02f, -1.8f), new(x, 1.02f, 1.75f), new(x, 0.86f, 2.08f)];

    /// <summary>A level rectangle with its corners cut off.</summary>
    private static Vector3[] Plate(float y, float halfWidth, float back, float front, float cut = 0.01f) =>
    [
        new(-halfWidth, y, back + cut), new(-halfWidth, y, front - cut), new(cut - halfWidth, y, front), new(halfWidth - cut, y, front),
        new(halfWidth, y, front - cut), new(halfWidth, y, back + cut), new(halfWidth - cut, y, back), new(cut - halfWidth, y, back),
    ];
}
