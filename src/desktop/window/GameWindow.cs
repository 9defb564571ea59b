using System.Diagnostics;

namespace Quenmere.Desktop;

/// <summary>Shows an engine in a native window: feeds it the devices, draws and plays what it describes, and prints its log.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly Engine engine;
    private readonly Devices devices;
    private readonly Speakers speakers;
    private readonly FramePainter painter;
    private readonly Action paint;
    private long? lastFrame;

    /// <summary>Ends the process with advice and exit code 1 when no window can be had.</summary>
    public GameWindow(Engine engine, bool verticalSync = true)
    {
        this.engine = engine;
        engine.Log.Written += Print;
        Display.Open("Quenmere", 1280, 720, verticalSync);
        devices = new Devices(engine.Input);
        speakers = new Speakers(engine);
        painter = new FramePainter(engine);
        paint = painter.Paint;
    }

    /// <summary>Runs and shows one frame; false once the window was closed or the game has quit.</summary>
    public bool RunFrame()
    {
        if (engine.IsQuitting || Raylib.WindowShouldClose()) return false;

        long now = Stopwatch.GetTimestamp();
        float frameTime = (float)Stopwatch.GetElapsedTime(lastFrame ?? now, now).TotalSeconds;
        lastFrame = now;

        engine.Ui.ScreenSize = Display.PixelSize;
        devices.Poll();
        Raylib.BeginDrawing();
        engine.RunFrame(frameTime, paint);
        Raylib.EndDrawing();
        return true;
    }

    public void Dispose()
    {
        speakers.Dispose();
        Raylib.CloseWindow(); // takes everything on the graphics card with it
        engine.Log.Written -= Print;
    }

    private static void Print(LogLevel level, string line) => Console.WriteLine(level == LogLevel.Info ? line : $"[{level}] {line}");
}
