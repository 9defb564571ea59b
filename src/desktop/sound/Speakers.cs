using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quenmere.Desktop;

/// <summary>Feeds the mixer's output to the sound device, if there is one.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    // The device calls back without a context, and a process has only one device.
    private static Mixer? playing;

    private readonly Raylib_cs.AudioStream? stream;

    public Speakers(Engine engine)
    {
        if (!SoundDevice.TryOpen())
        {
            engine.Log.Warning("No sound device was found; playing without sound.");
            return;
        }

        playing = new Mixer(engine);
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream == null) return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing?.Fill(new Span<float>(buffer, (int)frames * Channels));
}
