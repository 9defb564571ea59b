using System.Collections.Concurrent;

namespace Quenmere.Content;

/// <summary>The meshes of a tank in one livery. The hull's origin is at the bottom of its tracks, and it faces +Z.</summary>
internal sealed class TankModel
{
    private static readonly Vector3 TurretMount = new(0f, 1.3f, 0f);
    private static readonly Vector3 BarrelMount = new(0f, 0.4f, 0.8f);
    private static readonly Vector3 Muzzle = new(0f, 0f, 2.3f);

    private static readonly ConcurrentDictionary<Livery, TankModel> Models = [];

    private readonly Mesh hullMesh, turretMesh, barrelMesh, pennantMesh;
    private readonly Lazy<Mesh> wreck;

    private TankModel(Livery livery)
    {
        (hullMesh, turretMesh, barrelMesh) = (TankParts.Hull(livery).Build(Muddy), TankParts.Turret(livery).Build(), TankParts.Barrel(livery).Build());
        pennantMesh = TankParts.Pennant(livery).Build();
        wreck = new Lazy<Mesh>(() => BurntOut(livery));
    }

    public static Material Paint { get; } = new Material("TankPaint", Shader.Lit).With("_Color", Rgba.White).With("_Smoothness", 0.4f);
    public static Material Soot { get; } = new Material("Soot", Shader.Lit).With("_Color", Rgba.White).With("_Smoothness", 0.15f);

    public Mesh Wreck => wreck.Value;

    public static TankModel Of(Livery livery) => Models.GetOrAdd(livery, static livery => new TankModel(livery));

    /// <summary>Builds the visible tank under an object, as Hull and Turret &gt; Barrel &gt; FirePoint.</summary>
    /// <param name="isOutdoors">False for a tank that sits for its portrait, with no shadow and no wind.</param>
    public (SceneObject Hull, SceneObject Turret, SceneObject Barrel, SceneObject FirePoint) AddTo(SceneObject tank, bool isOutdoors = true)
    {
        var hull = Part(tank, "Hull", default, hullMesh);
        var turret = Part(tank, "Turret", TurretMount, turretMesh);
        var barrel = Part(turret, "Barrel", BarrelMount, barrelMesh);

        // It casts no shadow, which would have to be redrawn in every frame.
        var pennant = turret.CreateChild("Pennant", TankParts.MastFoot).Add(new Renderer(pennantMesh, Paint) { CastsShadow = false }).Owner;
        pennant.Transform.LocalRotation = Rotations.LookAlong(-Vectors.Forward);
        if (isOutdoors) pennant.Add<StreamsInWind>();
        return (hull, turret, barrel, barrel.CreateChild("FirePoint", Muzzle));

        SceneObject Part(SceneObject parent, string name, Vector3 mount, Mesh mesh) =>
            parent.CreateChild(name, mount).Add(new Renderer(mesh, Paint) { CastsShadow = isOutdoors }).Owner;
    }

    private static Vertex Muddy(Vertex vertex) => vertex with
    {
        Color = Rgba.Lerp(Rgba.Unpack(vertex.Color), Rgba.Hex(0x5A4A36), 0.55f - vertex.Position.Y * 0.5f).Pack(),
    };

    /// <summary>The hull slumped on one side, the turret thrown off its ring and the barrel hanging down.</summary>
    private Mesh BurntOut(Livery livery) => new MeshBuilder()
        .At(new Vector3(0f, -0.14f, 0f), new Vector3(1.5f, 0f, 5f)).Add(hullMesh)
        .Paint(Rgba.Clear).At(new Vector3(-0.1f, 1.17f, 0f), new Vector3(1.5f, 0f, 5f)).Turned(10, new(0.75f, 0f), new(0.7f, 0.08f), new(0f, 0.02f))
        .At(new Vector3(0.62f, 1.36f, -0.55f), new Vector3(12f, 52f, -19f)).Add(TankParts.Turret(livery, hasMast: false).Build())
        .At(new Vector3(1.33f, 1.55f, -0.15f), new Vector3(33f, 58f, 0f)).Add(barrelMesh)
        .At(new Vector3(-2.2f, 0.03f, 1.3f), new Vector3(8f, 0f, 6f)).Add(TankParts.Wheel(new MeshBuilder(), livery, 0.34f).Build())
        .At(new Vector3(-1.2f, 0.03f, 2.9f), new Vector3(0f, -24f, 0f)).Paint(Rgba.Grey).Box(default, new Vector3(0.56f, 0.08f, 1.7f))
        .Build(vertex =>
        {
            if (vertex.Color == 0) return vertex; // the open turret ring stays black
            var place = vertex.Position;
            float blotch = Noise.At(place.X * 1.3f + place.Y, place.Z * 1.3f, seed: 4);
            var burnt = Rgba.Lerp(Rgba.Hex(0x34302F), Rgba.Hex(0x784A2E), blotch * 2f);
            return vertex with { Color = Rgba.Lerp(burnt, Rgba.Unpack(vertex.Color), 0.16f).Pack() };
        });
}
