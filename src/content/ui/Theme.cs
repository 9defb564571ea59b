namespace Quenmere.Content;

/// <summary>The colours that every screen shares.</summary>
internal static class Theme
{
    public const float CornerRadius = 7f;

    public static readonly Rgba Night = Rgba.Hex(0x111A21);

    /// <summary>The same as the panel that the shot selection builds for itself.</summary>
    public static readonly Rgba Card = Rgba.Black.Faded(0.7f);

    public static readonly Rgba Control = Rgba.Hex(0x3C5566);
    public static readonly Rgba Action = Rgba.Hex(0xD2691E);
    public static readonly Rgba Gold = Rgba.Hex(0xFFCC66);
    public static readonly Rgba Ink = Rgba.Hex(0xF6F1E4);
    public static readonly Rgba Faint = Rgba.Hex(0xC2CDD3);
    public static readonly Rgba Groove = Rgba.Hex(0xFFFFFF, 0.14f);
}
