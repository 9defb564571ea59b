using System.Diagnostics;

namespace Quenmere.Desktop;

/// <summary>Shows an engine in a native window: feeds it the devices, draws and plays what it describes, and prints its log.</summary>
public sealed class GameWindow : IDisposable
{
    // Vertical sync is only a request. Where it is refused, this keeps a fast machine from drawing frames that nobody sees.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromMilliseconds(50);

    private readonly Engine engine;
    private readonly bool verticalSync;
    private readonly Devices devices;
    private readonly Speakers speakers;
    private readonly FramePainter painter;
    private readonly Action paint;
    private long? lastFrame;

    /// <summary>Ends the process with advice and exit code 1 when no window can be had.</summary>
    public GameWindow(Engine engine, bool verticalSync = true)
    {
        (this.engine, this.verticalSync) = (engine, verticalSync);
        engine.Log.Written += Print;
        Display.Open("Quenmere", 1280, 720, verticalSync);
        devices = new Devices(engine.Input);
        speakers = new Speakers(engine);
        painter = new FramePainter(engine);
        paint = painter.Paint;
    }

    public PaintedTexture Icon { init => Display.SetIcon(value); }

    /// <summary>Runs and shows one frame, unless the window is minimised; false once the window was closed or the game has quit.</summary>
    public bool RunFrame()
    {
        if (engine.IsQuitting || Raylib.WindowShouldClose()) return false;

        long now = Stopwatch.GetTimestamp();
        float frameTime = (float)Stopwatch.GetElapsedTime(lastFrame ?? now, now).TotalSeconds;
        lastFrame = now;

        devices.Poll();
        if (Raylib.IsWindowMinimized())
        {
            Thread.Sleep(MinimisedFrame);
            return true;
        }

        engine.Ui.ScreenSize = Display.PixelSize;
        engine.RunFrame(frameTime, paint);
        Display.ShowFrame();

        var timeToSpare = ShortestFrame - Stopwatch.GetElapsedTime(now);
        if (verticalSync && timeToSpare > TimeSpan.Zero) Thread.Sleep(timeToSpare);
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
