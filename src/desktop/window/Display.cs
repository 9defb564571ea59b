using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quenmere.Desktop;

/// <summary>The native window, measured in the screen's true pixels whatever its density.</summary>
internal static unsafe class Display
{
    private const string NoDisplay =
        "Quenmere needs a desktop to open its window on, and found none. " +
        "Start it from a terminal on your desktop; on Linux, DISPLAY must name a running X or XWayland server.";

    private const string NoOpenGl =
        "Quenmere needs OpenGL 3.3, which this display does not offer. " +
        "Install or update your graphics driver; on Debian or Ubuntu, the packages libgl1 and libgl1-mesa-dri.";

    // The window system's error codes for an API, an API version or a pixel format that is not to be had.
    private static readonly int[] OpenGlErrors = [0x10006, 0x10007, 0x10009];

    public static Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>From the lower left corner. Only macOS reports the pointer in points instead of pixels.</summary>
    public static Vector2 Pointer
    {
        get
        {
            var fromTop = Raylib.GetMousePosition() * (OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One);
            return new Vector2(fromTop.X, PixelSize.Y - fromTop.Y);
        }
    }

    public static void Open(string title, int width, int height, bool verticalSync)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&WatchOpening);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.Msaa4xHint | (verticalSync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetMouseScale(1f, 1f);
        Raylib.SetWindowState(ConfigFlags.AlwaysRunWindow); // or else a minimised window could not be closed
    }

    public static void SetIcon(PaintedTexture icon)
    {
        fixed (uint* pixels = icon.Paint().Chunk(icon.Width).Reverse().SelectMany(row => row).ToArray())
        {
            Raylib.SetWindowIcon(new() { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    /// <summary>In place of the library's own end of a frame, which also saves a screenshot whenever F12 is pressed.</summary>
    public static void ShowFrame() => Raylib.SwapScreenBuffer();

    /// <summary>The library crashes after it has failed to open a window, so its log is the last place to say why.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WatchOpening(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW")) GiveUp(NoDisplay);
        if (message.Contains("Failed to initialize Window") || OpenGlErrors.Any(code => message.Contains($"GLFW: Error: {code} "))) GiveUp(NoOpenGl);
    }

    private static void GiveUp(string advice)
    {
        Console.Error.WriteLine(advice);
        Environment.Exit(1);
    }
}
