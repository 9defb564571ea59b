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
    public const float AirResistance = 0.0035f;

    public const float StrongestWind = 5f;
    public const float GustChance = 0.3f;

    // The player has ten shots, so every unlock has to come within a few kills.
    public const int KillsForBomb = 1;
    public const int KillsForMultiShot = 2;
    public const int KillsForSuperBomb = 3;

    /// <summary>In the middle of the field, whose half-width is more than a tank can creep in a whole battle.</summary>
    public static TankPost Player { get; } = new("PlayerTank", new Vector3(0f, 1.8f, 0f), 100f, Livery.Player);

    /// <summary>From left to right. They lean to the right because the shot panel covers the left of a narrow window.</summary>
    public static IReadOnlyList<TankPost> Enemies { get; } =
    [
        new("EnemyTank1", new Vector3(-12f, -0.2f, 44f), 40f, Livery.Enemies[0], Cover: 2f),
        new("EnemyTank2", new Vector3(-3f, -0.8f, 31f), 35f, Livery.Enemies[1]),
        new("EnemyTank3", new Vector3(10f, 0.8f, 52f), 60f, Livery.Enemies[2], Cover: 1.9f),
        new("EnemyTank4", new Vector3(19f, 0f, 33f), 50f, Livery.Enemies[3]),
    ];

    public static IEnumerable<TankPost> Posts => Enemies.Prepend(Player);

    /// <summary>The level direction in which a tank faces its foe.</summary>
    public static Vector3 FacingOf(TankPost post) => post == Player ? Vectors.Forward : (Player.Position - post.Position).Level().Direction();
}
