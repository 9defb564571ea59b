namespace Quenmere.Bench;

/// <summary>Battles under hostile input, each watched for anything that must never happen.</summary>
public static class Soak
{
    private const float Aftermath = 12f; // seconds: long enough for the last shell to land and its effects to end

    /// <param name="play">Plays one seed and names its fault, if any.</param>
    public static IEnumerable<Figure> Measure(int battles, Func<int, string?> play)
    {
        var faults = Battle.SideBySide(battles, seed => (Seed: seed, What: play(seed))).FindAll(result => result.What != null);
        var seeds = faults.Select(fault => new Figure("fault_seed", $"{fault.Seed} ({fault.What})") { IsFault = true });
        return [new("battles", battles), new("faults", faults.Count), .. seeds];
    }

    /// <summary>Plays until a battle is over, through any visits to the menu on the way.</summary>
    /// <returns>The first fault, if there was one.</returns>
    public static string? Play(int seed)
    {
        try
        {
            using var engine = Battle.NewEngine(seed);
            var player = new HostilePlayer(engine, seed);
            while (true)
            {
                var battle = Battle.In(engine) ?? Battle.Open(engine);
                if (Watch(battle, player) is { } fault) return fault;
                if (battle.IsOver) return null;
            }
        }
        catch (Exception fault)
        {
            return $"{fault.GetType().Name}: {fault.Message} {fault.StackTrace?.Split('\n')[0].Trim()}".ReplaceLineEndings(" ");
        }
    }

    private static string? Watch(Battle battle, HostilePlayer player)
    {
        var (engine, watch) = (battle.Engine, new FaultWatch(battle));
        for (float sinceEnd = 0f; battle.IsOpen && sinceEnd < Aftermath; sinceEnd += battle.IsOver ? engine.Clock.FrameTime : 0f)
        {
            player.RunFrame();
            if (watch.Fault != null) return InvariantText.Of($"{watch.Fault}, at {engine.Clock.Time:F2} s");
        }

        // Whoever has left for the menu plays about there for a while.
        for (float end = engine.Clock.Time + Aftermath; Battle.In(engine) == null && engine.Clock.Time < end;) player.RunFrame();
        return null;
    }
}
