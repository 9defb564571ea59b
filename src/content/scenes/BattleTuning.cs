namespace Quenmere.Content;

/// <summary>Where a tank stands, on a level pad that the landscape makes for it.</summary>
/// <param name="Cover">Height of a rise between the tank and its foe; 0 for a tank in the open.</param>
public sealed record TankPost(string Name, Vector3 Position, float Health, Livery Livery, float Cover = 0f);

/// <summary>Everything that decides how hard the battle is. <c>./bench balance</c> measures the result.</summary>
public static class BattleTuning
{
    /// <summary>A heavier shell feels less of the wind and the air, which makes both sides more accurate.</summary>
    public const float ShellMass = 2f;

    /// <summary>The enemies do not allow for drag: the more there is, the farther short they fall, and the less they hit.</summary>
    public const float AirResistance = 0.002f;

    public const float StrongestWind = 4f;
    public const float GustChance = 0.2f;

    // The player has ten shots, so every unlock has to come within a few kills.
    public const int KillsForBomb = 1;
    public const int KillsForMultiShot = 2;
    public const int KillsForSuperBomb = 3;

    /// <summary>In the middle of the field, whose half-width is more than a tank can creep in a whole battle.</summary>
    public static TankPost Player { get; } = new("PlayerTank", new Vector3(0f, -0.5f, 0f), 125f, Livery.Player);

    /// <summary>
    /// The farthest and toughest first: it is the last to die, and a win shows the first wreck in this list. All stand
    /// above the player, so that a low shot arrives flat and forgives a misjudged range, and near enough together to
    /// fit a narrow window. The nearest survives one standard shell, and burns; each of the others falls to one hit
    /// with the best shot that the kills before it have unlocked.
    /// </summary>
    public static IReadOnlyList<TankPost> Enemies { get; } =
    [
        new("EnemyTank3", new Vector3(6f, 3.1f, 43f), 60f, Livery.Enemies[2], Cover: 1.8f),
        new("EnemyTank1", new Vector3(-11f, 2.3f, 38f), 25f, Livery.Enemies[0], Cover: 2.05f),
        new("EnemyTank4", new Vector3(11.5f, 1.5f, 29.5f), 40f, Livery.Enemies[3]),
        new("EnemyTank2", new Vector3(-2.5f, 1.3f, 29.5f), 35f, Livery.Enemies[1]),
    ];

    public static IEnumerable<TankPost> Posts => Enemies.Prepend(Player);

    /// <summary>The level direction in which a tank faces its foe.</summary>
    public static Vector3 FacingOf(TankPost post) => post == Player ? Vectors.Forward : (Player.Position - post.Position).Level().Direction();
}
