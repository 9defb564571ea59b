/*
 * Builds particle effects in two layers: styles that describe one kind of particle, and templates
 * that attach emitters with those styles to an object. Many styles are variations of another, so a
 * change to a base style also reaches whatever its variants do not override. Static initialisers
 * run from top to bottom, so a style has to stand above its variants and above the bursts that
 * list it. One-shot effects go through Bursts, which also arranges their removal; the trail,
 * smoke, fire and exhaust carry no Expires, so nothing here ends them.
 */
namespace Quenmere.Content;

/// <summary>The particle effects. An explosion at scale 1 fits a crater of radius 5.</summary>
internal static class Effects
{
    /// <summary>
    /// Gives only the shape and the glow; Flash and Tracer build on it and set their own lifetime,
    /// size and colours.
    /// </summary>
    private static readonly ParticleStyle Glow = new(ParticleShapes.Material, ParticleShape.Glow) { Glow = 1f };
    private static readonly ParticleStyle Puff = new(ParticleShapes.Material, ParticleShape.Puff);

    private static readonly ParticleStyle Flash = Glow with
    {
        Lifetime = (0.22f, 0.22f),
        Size = (9f, 15f),
        Colors = (Rgba.Hex(0xFFF6D8), Rgba.Hex(0xFFC266, 0.7f), Rgba.Hex(0xFF7A2A, 0f)),
    };

    /// <summary>
    /// Heart and GunFire take their drag and lift from here, and GunFire its colours and glow as
    /// well.
    /// </summary>
    private static readonly ParticleStyle Fireball = Puff with
    {
        Lifetime = (0.45f, 1.25f),
        Speed = (7f, 20f),
        Spread = 1.35f,
        Radius = 0.7f,
        Drag = 4.5f,
        Lift = 4f,
        Size = (3f, 6f),
        Glow = 0.3f,
        Colors = (Rgba.Hex(0xFFE9A0), Rgba.Hex(0xEC6214), Rgba.Hex(0x3A120A, 0f)),
    };

    /// <summary>
    /// Dies by 0.8 seconds where the fireball around it may last 1.25, so the brighter core goes
    /// out first.
    /// </summary>
    private static readonly ParticleStyle Heart = Fireball with
    {
        Lifetime = (0.5f, 0.8f),
        Speed = (12f, 26f),
        Size = (1.8f, 3.4f),
        Glow = 0.85f,
        Colors = (Rgba.Hex(0xFFFBE0), Rgba.Hex(0xFFD257, 0.9f), Rgba.Hex(0xFF7A1E, 0f)),
    };

    /// <summary>
    /// The longest-lived style in any burst: its 4.4 seconds decide when Explosion and Destruction
    /// are removed.
    /// </summary>
    private static readonly ParticleStyle Plume = Puff with
    {
        Lifetime = (2.8f, 4.4f),
        Speed = (3f, 16f),
        Spread = 0.7f,
        Radius = 1f,
        Drag = 2.2f,
        Lift = 0.4f,
        Drift = 0.35f,
        Size = (2.4f, 6.6f),
        Colors = (Rgba.Hex(0x4A3A2E, 0f), Rgba.Hex(0x5E5650, 0.75f), Rgba.Hex(0xA39C95, 0f)),
    };

    private static readonly ParticleStyle Dust = Puff with
    {
        Lifetime = (1f, 1.7f),
        Speed = (11f, 17f),
        Spread = 6f,
        Drag = 3.2f,
        Drift = 0.2f,
        Size = (1.5f, 4f),
        Colors = (Rgba.Hex(0xB89C72, 0.6f), Rgba.Hex(0xB49E7C, 0.4f), Rgba.Hex(0xB8A88C, 0f)),
    };

    private static readonly ParticleStyle Earth = new(ParticleShapes.Material, ParticleShape.Clod)
    {
        Lifetime = (1.4f, 2.2f),
        Speed = (12f, 28f),
        Spread = 0.85f,
        Radius = 0.8f,
        Drag = 0.4f,
        Lift = -14f,
        Size = (0.55f, 0.42f),
        Colors = (Rgba.Hex(0x4E3824), Rgba.Hex(0x66492E), Rgba.Hex(0x66492E, 0.8f)),
    };

    private static readonly ParticleStyle Sparks = new(ParticleShapes.Material, ParticleShape.Spark)
    {
        Lifetime = (0.4f, 1f),
        Speed = (16f, 36f),
        Spread = 1.8f,
        Drag = 1.6f,
        Lift = -9f,
        Size = (0.26f, 0.1f),
        Glow = 0.7f,
        Colors = (Rgba.Hex(0xFFF8D8), Rgba.Hex(0xFFC04A), Rgba.Hex(0xFF5A1A, 0f)),
    };

    /// <summary>
    /// The fall, drag, spread and lifetime come from Earth, so retuning flying soil also changes
    /// how wreckage flies.
    /// </summary>
    private static readonly ParticleStyle Scrap = Earth with
    {
        Speed = (6f, 16f),
        Size = (0.45f, 0.4f),
        Colors = (Rgba.Hex(0xFF9A3C), Rgba.Hex(0x2E2A28), Rgba.Hex(0x2E2A28)),
    };

    private static readonly ParticleStyle Contrail = Puff with
    {
        Lifetime = (0.8f, 1.2f),
        Speed = (0f, 0.3f),
        Spread = 6f,
        Drift = 0.25f,
        Size = (0.28f, 0.55f),
        Colors = (Rgba.Hex(0xFFFFFF, 0.45f), Rgba.Hex(0xFFFFFF, 0.24f), Rgba.Hex(0xFFFFFF, 0f)),
    };

    /// <summary>
    /// Shared by Trail and Impact. It may last 1.6 seconds against 1 for the sparks, so it sets how
    /// long Impact stays.
    /// </summary>
    private static readonly ParticleStyle GunSmoke = Contrail with { Speed = (1.5f, 5f), Drag = 3.5f, Size = (0.8f, 2.6f), Lifetime = (1f, 1.6f) };
    private static readonly ParticleStyle GunFire = Fireball with { Lifetime = (0.14f, 0.26f), Speed = (1f, 6f), Spread = 6f, Radius = 0.15f, Size = (0.8f, 1.7f) };

    private static readonly ParticleStyle Smoulder = Puff with
    {
        Lifetime = (2f, 3f),
        Speed = (1.6f, 2.6f),
        Spread = 0.25f,
        Radius = 0.25f,
        Drag = 0.2f,
        Lift = 0.3f,
        Drift = 0.4f,
        Size = (0.45f, 1.7f),
        Colors = (Rgba.Hex(0x2A2624, 0.3f), Rgba.Hex(0x47423F, 0.4f), Rgba.Hex(0x8A8683, 0f)),
    };

    /// <summary>
    /// At the same emission rate of 10, lifetimes of 1 to 1.5 seconds keep 10 to 15 particles in
    /// the air, against 20 to 30 for Smoulder. The middle colour is fainter too, with an alpha of
    /// 0.25 instead of 0.4.
    /// </summary>
    private static readonly ParticleStyle Wisps = Smoulder with
    {
        Lifetime = (1f, 1.5f),
        Size = (0.4f, 1.2f),
        Colors = (Rgba.Hex(0x2A2624, 0.35f), Rgba.Hex(0x47423F, 0.25f), Rgba.Hex(0x8A8683, 0f)),
    };

    private static readonly ParticleStyle Flames = new(ParticleShapes.Material, ParticleShape.Spark)
    {
        Lifetime = (0.45f, 0.85f),
        Speed = (1f, 2.2f),
        Spread = 0.3f,
        Radius = 0.45f,
        Lift = 4f,
        Drift = 0.15f,
        Size = (0.6f, 0.15f),
        Glow = 0.4f,
        Colors = (Rgba.Hex(0xFFD25A, 0.15f), Rgba.Hex(0xFF8A1E, 0.85f), Rgba.Hex(0xD8320E, 0f)),
    };

    private static readonly ParticleStyle Fumes = Contrail with
    {
        Speed = (0.5f, 0.9f),
        Spread = 0.4f,
        Size = (0.15f, 0.8f),
        Colors = (Rgba.Hex(0x8A8C92, 0.3f), Rgba.Hex(0xA8ABB2, 0.2f), Rgba.Hex(0xC8CBD0, 0f)),
    };

    public static Template Explosion { get; } = Bursts("Explosion", 0.6f, (Plume, 9), (Dust, 7), (Earth, 46), (Fireball, 10), (Heart, 9), (Sparks, 22), (Flash, 1));

    public static Template Impact { get; } = Bursts("Impact", 0f, (GunSmoke, 5), (Sparks, 14));

    /// <summary>
    /// These slower, smaller sparks keep the lifetime of the ordinary ones, so the effect is
    /// removed after 1 second.
    /// </summary>
    public static Template Damage { get; } = Bursts("Damage", 1f, (Sparks with { Speed = (6f, 14f), Size = (0.14f, 0.06f) }, 30));

    public static Template Destruction { get; } = Bursts("Destruction", 1.5f, (Plume, 5), (Scrap, 30), (Fireball, 8), (Heart, 6), (Sparks, 36), (Flash, 1));

    /// <summary>It starts where the shell does, so it also makes the muzzle's flash and smoke.</summary>
    public static Template Trail { get; } = new("Trail", trail =>
    {
        trail.Add(new ParticleEmitter(Contrail) { TrailDensity = 3f });
        trail.Add(new ParticleEmitter(GunSmoke) { Burst = 7 });
        trail.Add(new ParticleEmitter(GunFire) { Burst = 5 });
    });

    public static Template Smoke { get; } = new("Smoke", smoke => smoke.Add(new ParticleEmitter(Smoulder) { EmissionRate = 10f }));

    /// <summary>For the player, who has to aim through it.</summary>
    public static Template ThinSmoke { get; } = new("ThinSmoke", smoke => smoke.Add(new ParticleEmitter(Wisps) { EmissionRate = 10f }));

    /// <summary>
    /// With lifetimes of 0.45 to 0.85 seconds, this rate keeps roughly 22 to 41 flames alight at
    /// once.
    /// </summary>
    public static Template Fire { get; } = new("Fire", fire => fire.Add(new ParticleEmitter(Flames) { EmissionRate = 48f }));

    public static Template Exhaust { get; } = new("Exhaust", exhaust => exhaust.Add(new ParticleEmitter(Fumes) { EmissionRate = 7f }));

    /// <summary>The streak of light behind a shell.</summary>
    public static ParticleStyle Tracer(Rgba color, float size) => Glow with
    {
        Lifetime = (0.2f, 0.2f),
        Size = (size, size * 0.3f),
        Glow = 0.5f,
        Colors = (Rgba.Lerp(color, Rgba.White, 0.4f), color.Faded(0.7f), color.Faded(0f)),
    };

    /// <summary>An effect that goes off once, that high above its object, and then removes itself.</summary>
    private static Template Bursts(string name, float height, params (ParticleStyle Style, int Count)[] bursts) => new(name, effect =>
    {
        // Taken from the longest lifetime among the styles, or the slowest particles would vanish
        // in mid-air: with smoke of up to 1.6 seconds and sparks of up to 1, Impact goes after
        // 1.6. Max throws on an empty list, so an effect needs at least one burst.
        effect.Add(new Expires(bursts.Max(burst => burst.Style.Lifetime.Most)));
        // Only the emitters are raised. The timer sits on the effect itself, whose removal takes
        // this child along.
        var source = effect.CreateChild("Source", Vectors.Up * height);
        foreach (var (style, count) in bursts) source.Add(new ParticleEmitter(style) { Burst = count });
    });
}
