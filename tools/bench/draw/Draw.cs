using System.Diagnostics;
using Quenmere.Desktop;

namespace Quenmere.Bench;

/// <summary>Plays from the splash through one whole battle in the real window, without vertical sync, and times every frame.</summary>
public static class Draw
{
    private const int Seed = 1;

    public static IEnumerable<Figure> Measure()
    {
        double firstFrame = Enumerable.Range(0, 5).Select(_ => TimeToSplash()).Median();

        var console = Console.Out;
        Console.SetOut(TextWriter.Null); // the window prints the game's log
        var (load, frames) = Play();
        Console.SetOut(console);

        return
        [
            new("fps_median", 1 / frames.Median()),
            new("frame_p99_over_median", frames.Percentile(99) / frames.Median()),
            new("first_frame_s", firstFrame),
            new("battle_load_s", load),
            new("rss_mib", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0),
        ];
    }

    /// <summary>Starts the game as a player would. The warm-up announces itself in the second frame, when the first is on screen.</summary>
    private static double TimeToSplash()
    {
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardOutput = true })!;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith("MenuMaterialFixer: Starting")) continue;
            double seconds = watch.Elapsed.TotalSeconds;
            game.Kill();
            game.WaitForExit();
            return seconds;
        }

        throw new InvalidOperationException("The game ended before its splash.");
    }

    private static (double Load, List<double> Frames) Play()
    {
        using var engine = Battle.NewEngine(Seed);
        using var window = new GameWindow(engine, verticalSync: false);
        engine.Scenes.Open(GameScenes.Menu);
        _ = Task.Run(Sounds.Prepare);
        RunUntil(engine.Scenes.FindFirst<SplashScreenManager>()!.IsSplashComplete);
        Click("Play");
        Click("StartBattle");

        var sinceClick = Stopwatch.StartNew();
        RunUntil(() => Battle.In(engine)?.Turns.IsBattleActive() == true);
        double load = sinceClick.Elapsed.TotalSeconds;

        // On until the camera has circled the last wreck for a while.
        var (battle, player, frames) = (Battle.In(engine)!, new CarefulPlayer(engine, Seed), new List<double>());
        for (float sinceEnd = 0f; sinceEnd < 5f; sinceEnd += battle.IsOver ? engine.Clock.FrameTime : 0f)
        {
            player.Advance();
            frames.Add(RunFrame());
        }

        return (load, frames);

        double RunFrame()
        {
            long start = Stopwatch.GetTimestamp();
            if (!window.RunFrame()) throw new InvalidOperationException("The window was closed.");
            return Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        void RunUntil(Func<bool> isDone)
        {
            do RunFrame();
            while (!isDone());
        }

        // The release is left for the next frame.
        void Click(string button)
        {
            RunUntil(() => engine.Scenes.FindNamed(button) != null);
            engine.Input.ReportPointer(engine.Scenes.FindNamed(button)!.Find<UiRect>()!.ScreenArea.Center);
            engine.Input.ReportPointerButton(isDown: true);
            RunFrame();
            engine.Input.ReportPointerButton(isDown: false);
        }
    }
}
