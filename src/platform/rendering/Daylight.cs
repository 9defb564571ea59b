namespace Quenmere.Platform;

/// <summary>The sun, the sky and the haze of a scene. Sunlight travels along the object's forward axis.</summary>
public sealed class Daylight : Component
{
    public Rgba Sunlight { get; init; } = Rgba.White;

    /// <summary>The light that falls from the open sky, and so the colour of shade.</summary>
    public Rgba Skylight { get; init; } = Rgba.Grey;

    public Rgba Zenith { get; init; } = Rgba.Blue;

    /// <summary>The colour of the horizon, to which distant things fade.</summary>
    public Rgba Haze { get; init; } = Rgba.White;

    /// <summary>The distance at which half of a thing's colour is haze.</summary>
    public float HazeDistance { get; init; } = 300f;

    public Material? SkyMaterial { get; init; }
}
