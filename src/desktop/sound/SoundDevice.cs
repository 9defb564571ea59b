using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quenmere.Desktop;

/// <summary>Opens the system's default sound device without a word on the console.</summary>
internal static unsafe class SoundDevice
{
    // The library's log calls back without a context.
    private static bool isStandIn;

    public static bool TryOpen()
    {
        HushAlsa();
        Raylib.SetTraceLogCallback(&WatchOpening);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetTraceLogCallback(null);

        if (isStandIn) Raylib.CloseAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    /// <summary>Without any sound system the library opens a device that plays into nothing, and tells only its log.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WatchOpening(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        isStandIn |= message.Contains("Backend:") && message.EndsWith("Null");
    }

    /// <summary>Linux's sound library prints dozens of lines about a missing card, unless it has a handler to give them to.</summary>
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
