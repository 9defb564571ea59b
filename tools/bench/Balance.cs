/*
 * Sets three scripted players the same seeded battles and reduces the results to win, loss and
 * draw rates and the enemy's accuracy. Measure passes each seed to Play, which runs one battle to
 * its end in an engine of its own and returns an Outcome. The battles run in parallel, so Play
 * must keep its state local.
 */
namespace Quenmere.Bench;

/// <summary>How hard the battle is, for a player who works each shot out, one who aims by eye and one who does not aim. None ever drives.</summary>
public static class Balance
{
    /// <summary>
    /// Seeds 1 to 100 for each player, so 37 wins print as 0.37.
    /// </summary>
    private const int Battles = 100;

    public static IEnumerable<Figure> Measure()
    {
        var careless = Battle.SideBySide(Battles, seed => Play(seed, engine => new CarelessPlayer(engine, seed)));
        var careful = Battle.SideBySide(Battles, seed => Play(seed, engine => new CarefulPlayer(engine, seed)));
        var newcomer = Battle.SideBySide(Battles, seed => Play(seed, engine => new NewcomerPlayer(engine, seed)));
        // The newcomer's battles are left out. A shell that never landed counts as a miss at
        // infinite distance.
        var enemyShots = careless.Concat(careful).SelectMany(outcome => outcome.EnemyShots).ToList();
        return
        [
            new("enemy_hit_rate", enemyShots.ShareOf(shot => shot.IsHit)),
            new("enemy_median_miss", enemyShots.Select(shot => shot.Distance).Median()),
            new("careless_loss_rate", careless.ShareOf(outcome => outcome.IsLost)),
            new("careless_win_rate", careless.ShareOf(outcome => outcome.IsWon)),
            new("newcomer_win_rate", newcomer.ShareOf(outcome => outcome.IsWon)),
            new("newcomer_draw_rate", newcomer.ShareOf(outcome => !outcome.IsWon && !outcome.IsLost)),
            new("careful_win_rate", careful.ShareOf(outcome => outcome.IsWon)),
            new("shot_types_fired", careful.SelectMany(outcome => outcome.TypesFired).Distinct().Count()),
        ];
    }

    private static Outcome Play(int seed, Func<Engine, ScriptedPlayer> newPlayer)
    {
        using var engine = Battle.NewEngine(seed);
        var battle = Battle.Open(engine);
        // Asked for before play begins, because the first request attaches the log; the same list
        // then fills as the battle runs.
        var shells = battle.FiredShells;
        newPlayer(engine).PlayUntil(() => battle.IsOver);
        return new Outcome(
            battle.IsWon,
            battle.IsLost,
            [.. shells.Where(shell => !shell.IsPlayers).Select(shell => new EnemyShot(shell.Landing?.Other == battle.Player.Owner, shell.DistanceFromPlayer))],
            [.. shells.Where(shell => shell.IsPlayers).Select(shell => shell.Type)]);
    }

    private sealed record Outcome(bool IsWon, bool IsLost, EnemyShot[] EnemyShots, ProjectileType[] TypesFired);

    /// <summary>
    /// IsHit goes by first contact: a shell that touches the ground first is a miss, however near.
    /// </summary>
    private readonly record struct EnemyShot(bool IsHit, double Distance);
}
