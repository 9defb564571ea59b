namespace Quenmere.Platform;

public enum ParticleShape { Glow, Puff, Clod, Spark }

/// <summary>How a kind of particle moves and looks. Lengths and speeds grow with the emitter's scale.</summary>
public sealed record ParticleStyle(Material Material, ParticleShape Shape)
{
    public (float Least, float Most) Lifetime { get; init; } = (1f, 1f);
    public (float Least, float Most) Speed { get; init; }

    /// <summary>0 sends every particle straight up, 1 fills a cone of 45 degrees, and large values go every way.</summary>
    public float Spread { get; init; }

    /// <summary>Of the ball about the emitter in which particles start.</summary>
    public float Radius { get; init; }

    public (float Start, float End) Size { get; init; } = (1f, 1f);
    public (Rgba Start, Rgba Middle, Rgba End) Colors { get; init; } = (Rgba.White, Rgba.White, Rgba.White);

    /// <summary>0 covers what lies behind, as smoke does; 1 only adds light, as a flash does.</summary>
    public float Glow { get; init; }

    /// <summary>Upward acceleration; negative for things that fall.</summary>
    public float Lift { get; init; }

    /// <summary>How quickly the air takes the starting speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Share of the wind's speed that the particles drift with.</summary>
    public float Drift { get; init; }
}
