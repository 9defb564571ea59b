namespace Quenmere.Platform;

/// <summary>A particle's whole flight follows from how it started, so nothing is simulated and only drawing costs time.</summary>
/// <param name="Variety">A random fraction that sets this particle apart from its fellows.</param>
public readonly record struct Particle(
    ParticleStyle Style, float Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, Vector3 Wind, float Scale, float Variety)
{
    public Vector3 PositionAt(float age)
    {
        float coasting = Style.Drag > 0f ? (1f - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
        return Origin + Velocity * coasting + Wind * (age * age / (age + 0.6f)) + Vectors.Up * (0.5f * Style.Lift * age * age);
    }

    /// <summary>Grows quickly at first, as a puff of gas does.</summary>
    public float SizeAt(float age)
    {
        float left = 1f - age / Lifetime;
        return Maths.Lerp(Style.Size.End, Style.Size.Start, left * left) * Scale * (0.75f + 0.5f * Variety);
    }

    /// <summary>The middle colour comes early in the lifetime; how early varies, which mottles a cloud of them.</summary>
    public Rgba ColorAt(float age)
    {
        float middle = 0.12f + 0.36f * (Variety * 7f % 1f);
        float t = age / Lifetime;
        var colors = Style.Colors;
        return t < middle ? Rgba.Lerp(colors.Start, colors.Middle, t / middle) : Rgba.Lerp(colors.Middle, colors.End, (t - middle) / (1f - middle));
    }
}
