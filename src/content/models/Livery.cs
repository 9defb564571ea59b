namespace Quenmere.Content;

/// <summary>A tank's paint.</summary>
/// <param name="Marking">The colour of its pennant and of the badge on its health bar.</param>
/// <param name="Bars">White bars on the turret and the badge, which tell the enemies apart without their colours.</param>
public sealed record Livery(Rgba Hull, Rgba Turret, Rgba Marking, int Bars)
{
    public static Livery Player { get; } = new(Rgba.Hex(0x3F7299), Rgba.Hex(0x4A83AD), Rgba.Hex(0x58B7F2), Bars: 0);

    public static IReadOnlyList<Livery> Enemies { get; } = [Enemy(0xD93A2F, 1), Enemy(0xEE8420, 2), Enemy(0xDB4C9C, 3), Enemy(0x8B5CE0, 4)];

    private static Livery Enemy(int marking, int bars) => new(Rgba.Hex(0x625B5C), Rgba.Hex(marking).Shaded(0.9f), Rgba.Hex(marking), bars);
}
