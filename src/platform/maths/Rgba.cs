namespace Quenmere.Platform;

/// <summary>A colour as a screen shows it (sRGB), each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static Rgba White => new(1f, 1f, 1f);
    public static Rgba Black => new(0f, 0f, 0f);
    public static Rgba Clear => new(0f, 0f, 0f, 0f);
    public static Rgba Grey => new(0.5f, 0.5f, 0.5f);
    public static Rgba Red => new(1f, 0f, 0f);
    public static Rgba Orange => new(1f, 0.5f, 0f);
    public static Rgba Yellow => new(1f, 235f / 255f, 4f / 255f);
    public static Rgba Green => new(0f, 1f, 0f);
    public static Rgba Blue => new(0f, 0f, 1f);
    public static Rgba Magenta => new(1f, 0f, 1f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>The reverse of <see cref="Pack"/>.</summary>
    public static Rgba Unpack(uint packed) => new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Rgba Lerp(Rgba from, Rgba to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t));
        return new Rgba(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public Rgba Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Rgba Faded(float factor) => this with { A = A * factor };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Eight bits a channel, red in the lowest byte.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
