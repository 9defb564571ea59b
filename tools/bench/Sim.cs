using System.Diagnostics;

namespace Quenmere.Bench;

/// <summary>What the game costs without its picture: whole battles at 60 frames a second on one thread.</summary>
public static class Sim
{
    private const int Battles = 20;
    private const int Craters = 6; // in each battle

    public static IEnumerable<Figure> Measure()
    {
        GameScenes.Prepare();
        var clock = Stopwatch.StartNew();
        var played = Enumerable.Range(1, Battles).Select(Play).ToList();
        double seconds = clock.Elapsed.TotalSeconds;
        return
        [
            new("realtime_factor", Math.Round(played.Sum(battle => battle.GameSeconds) / seconds)),
            new("crater_frame_ms", Enumerable.Range(1, Battles).SelectMany(TimeCraters).Median()),
            new("alloc_bytes_per_frame", (double)played.Sum(battle => battle.AimingBytes) / played.Sum(battle => battle.AimingFrames)),
        ];
    }

    /// <summary>Aiming is the whole of the player's turn, from its first frame to the one that fires.</summary>
    private static (double GameSeconds, long AimingBytes, int AimingFrames) Play(int seed)
    {
        using var engine = Battle.NewEngine(seed);
        var battle = Battle.Open(engine);
        var player = new CarefulPlayer(engine, seed);
        var (bytes, frames) = (0L, 0);
        while (!battle.IsOver)
        {
            player.Advance();
            bool isAiming = battle.Turns.IsBattleActive() && battle.Turns.IsPlayerTurn();
            long before = GC.GetAllocatedBytesForCurrentThread();
            engine.RunFrame(Battle.FrameTime);
            if (isAiming) (bytes, frames) = (bytes + GC.GetAllocatedBytesForCurrentThread() - before, frames + 1);
        }

        return (engine.Clock.Time, bytes, frames);
    }

    /// <summary>A player who gets as far as the super bomb seldom misses with it, so these are dropped, around the enemies.</summary>
    private static List<double> TimeCraters(int seed)
    {
        using var engine = Battle.NewEngine(seed);
        var battle = Battle.Open(engine);
        var craters = battle.Ground.Owner.Find<TerrainDestructor3D>()!;
        var random = new RandomSource(seed);
        var milliseconds = new List<double>();
        while (milliseconds.Count < Craters && !battle.IsOver)
        {
            engine.RunFrame(Battle.FrameTime);
            var beside = Rotations.AboutAxis(Vectors.Up, random.Between(0f, 360f)).Rotate(Vectors.Forward) * random.Between(4f, 12f);
            var above = battle.Ground.GroundAt(battle.Enemies[random.Integer(0, battle.Enemies.Count)].Transform.Position + beside) + Vectors.Up * 20f;
            var bomb = battle.Shells.CreateProjectile(ProjectileType.SuperBomb, above, Vectors.Down, isPlayerProjectile: true);
            while (bomb.Exists())
            {
                int dug = craters.GetActiveCraterCount();
                long start = Stopwatch.GetTimestamp();
                engine.RunFrame(Battle.FrameTime);
                if (craters.GetActiveCraterCount() > dug) milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return milliseconds;
    }
}
