/*
 * Proves that the soak's checks can fail. Each entry of Sabotage breaks a shipped battle in one
 * way, and The_watch_reports expects FaultWatch to name that fault after finding nothing wrong
 * beforehand. The last test feeds Soak.Measure a made-up fault and checks the exit code and
 * closing line that Figure.Report gives.
 */
using Quenmere.Bench;
using Quenmere.Content;
using Quenmere.Game;
using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Tests;

/// <summary>A soak that finds nothing means something only if its watch can see each fault.</summary>
public sealed class FaultWatchTests
{
    /// <summary>
    /// Each key is both the name of a test case and text that the watch's report must contain, so
    /// rewording a report means changing its key.
    /// </summary>
    private static readonly Dictionary<string, Action<ShippedBattle>> Sabotage = new()
    {
        ["NaN in EnemyTank1"] = game => game.Battle.Enemies[1].currentHealth = float.NaN,
        ["EnemyTank3 is off the map"] = game => game.Battle.Enemies[0].Transform.Position += Vectors.Right * 500f,
        ["under the ground"] = game => game.Player.Transform.Position += Vectors.Down * 5f,
        ["passed through Battleground"] = game => DropGhostShell(game, Layers.Land, new Vector3(0f, 10f, 10f)),
        ["passed through Turret"] = game => DropGhostShell(game, Layers.Tanks, new Vector3(0f, 10f, 0f)),
        ["outlived its time limit"] = game => game.Turns.Enabled = false,
        ["does not fire"] = game =>
        {
            foreach (var enemy in game.Turns.enemyTanks!) enemy!.Enabled = false;
            game.Hold(Key.Space, 1f);
        },
        ["Litter is never removed"] = game => game.Scene.Create("Litter"),
        ["piled up"] = game =>
        {
            for (int i = 0; i < 11; i++) game.Battle.PlayerHealth.smokeEffectPrefab!.CopyUnder(game.Player.Owner);
        },
    };

    /// <summary>
    /// Only the keys are handed to xunit, as plain strings that it can list as separate cases; the
    /// test looks up the action itself.
    /// </summary>
    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_watch_reports(string fault)
    {
        using var game = new ShippedBattle { FrameTime = 0.1f };
        var watch = new FaultWatch(game.Battle);
        game.RunFrames();
        // A clean frame first shows that the fault found later comes from the sabotage.
        Assert.Null(watch.Fault);

        Sabotage[fault](game);
        // At 0.1 s a frame, the limit allows about 3100 frames, enough for faults that show only
        // after a long wait.
        game.RunUntil(() => watch.Fault != null, limit: 310f);
        Assert.Contains(fault, watch.Fault);
    }

    [Theory]
    [InlineData(2, 0, "faults: 0")]
    [InlineData(3, 1, "fault_seed: 3 (sunk)")]
    public void A_soak_that_finds_a_fault_fails(int battles, int exitCode, string lastLine)
    {
        using var output = new StringWriter();

        // Seeds count from 1: two battles use 1 and 2 and miss the fault, while a third reaches
        // seed 3.
        Assert.Equal(exitCode, Figure.Report([.. Soak.Measure(battles, seed => seed == 3 ? "sunk" : null)], output));
        Assert.EndsWith(lastLine, output.ToString().TrimEnd());
    }

    private static void DropGhostShell(ShippedBattle game, int through, Vector3 from)
    {
        // Collisions are switched off before the shell exists, so it cannot hit the layer it is
        // meant to pass through.
        game.Engine.Physics.IgnoreCollisions(Layers.Shells, through);
        game.Battle.Shells.CreateProjectile(ProjectileType.Standard, from, Vectors.Down * 20f, isPlayerProjectile: true);
    }
}
