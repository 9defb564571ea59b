/*
 * Makes the shell templates once and shares them, for BattleScene to hand to the projectile
 * manager. Round and Finned shape a mesh, and Shell wraps it in a template whose callback fits a
 * shell object with its body, collider, behavior and model. The mesh, the tracer and Metal are
 * made outside the callback, so shells of one kind share them.
 */
namespace Quenmere.Content;

/// <summary>The four shells, each with a shape and a glow of its own. They are drawn larger than life, to be easy to follow.</summary>
internal static class Shells
{
    /// <summary>
    /// Turns a profile's height axis onto +Z, where the nose points. Initializers run in text
    /// order, so this and Iron must stand above the templates that use them.
    /// </summary>
    private static readonly Vector3 Lengthways = new(90f, 0f, 0f);
    private static readonly Rgba Iron = Rgba.Hex(0x35363C);

    public static Material Metal { get; } = new Material("Shell", Shader.Lit).With("_Color", Rgba.White).With("_Smoothness", 0.9f).With("_Glow", 0.35f);

    public static Template Standard { get; } = Shell("StandardShell", 0.2f, Rgba.Hex(0xFFB347), Round(new MeshBuilder(), default, 0.17f, Rgba.Hex(0xE3B04B)));

    public static Template Bomb { get; } = Shell("BombShell", 0.28f, Rgba.Hex(0xFF5A36), Finned(0.3f, Rgba.Hex(0xE5432E)), isBomb: true);

    public static Template SuperBomb { get; } = Shell("SuperBombShell", 0.36f, Rgba.Hex(0xC06BFF), Finned(0.45f, Rgba.Hex(0xFFD23F)), isBomb: true);

    /// <summary>
    /// Three rounds at 0, 120 and 240 degrees about the axis. Their centres are 0.17 × √3 ≈ 0.29
    /// apart, more than the 0.26 of two radii, so they do not touch.
    /// </summary>
    public static Template MultiShot { get; } = Shell("MultiShell", 0.22f, Rgba.Hex(0x52E0FF), Enumerable.Range(0, 3).Aggregate(
        new MeshBuilder(), (mesh, i) => Round(mesh, Rotations.FromEuler(0f, 0f, i * 120f).Rotate(Vectors.Up * 0.17f), 0.13f, Rgba.Hex(0x6FD8E8))));

    private static Template Shell(string name, float radius, Rgba glow, MeshBuilder shape, bool isBomb = false)
    {
        var mesh = shape.Build();
        var tracer = Effects.Tracer(glow, radius * 4.5f);
        return new Template(name, shell =>
        {
            shell.Layer = Layers.Shells;
            shell.Add(new RigidBody { Mass = BattleTuning.ShellMass });
            shell.Add(new SphereCollider { Radius = radius });

            // A bomb disarms itself after flying this far; no shot does, so the player can set it off all the way.
            var behavior = shell.Add<ProjectileBehavior>();
            if (isBomb) behavior.splitDistance = 10_000f;

            var model = shell.CreateChild("Model");
            model.Add(new Renderer(mesh, Metal) { CastsShadow = false });
            model.Add<PointsAlongFlight>();
            model.Add(new ParticleEmitter(tracer) { TrailDensity = 5f });
        });
    }

    /// <summary>
    /// Casing and tip share the point (r, 0.8r), so they meet without a gap.
    /// </summary>
    private static MeshBuilder Round(MeshBuilder mesh, Vector3 offset, float r, Rgba casing) => mesh.At(offset, Lengthways)
        .Paint(casing).Turned(10, new(0f, -2.2f * r), new(r, -2.2f * r), new(r, 0.8f * r))
        .Paint(Iron).Turned(10, new(r, 0.8f * r), new(0.7f * r, 2f * r), new(0f, 3f * r));

    /// <summary>
    /// The fins run from -1.2r to -2.2r and the ball ends at -1.5r, so they are rooted inside it.
    /// The band, at 1.03r, stands just proud of the ball.
    /// </summary>
    private static MeshBuilder Finned(float r, Rgba trim) => new MeshBuilder()
        .Paint(Iron).Ball(default, new Vector3(r, r, 1.5f * r), 12)
        .Paint(trim).Box(new(0f, 0f, -1.7f * r), new(2f * r, 0.04f, r)).Box(new(0f, 0f, -1.7f * r), new(0.04f, 2f * r, r))
        .At(default, Lengthways).Turned(12, new(1.03f * r, -0.25f * r), new(1.03f * r, 0.25f * r));
}
