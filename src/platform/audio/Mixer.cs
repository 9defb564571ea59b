using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quenmere.Platform;

/// <summary>Turns an engine's voices into stereo samples. Voices start on the game's thread; one other thread may call <see cref="Fill"/>.</summary>
public sealed class Mixer
{
    private const int MostVoices = 64;

    // Far gentler than in nature: a shell that lands across the field is what the player is listening for.
    private const float HalfVolumeDistance = 90f;
    private const float WidestPan = 0.7f;

    // Nearer than this, a sound surrounds the listener more than it comes from one side.
    private const float NearDistance = 6f;

    private readonly Scenes scenes;
    private readonly ConcurrentQueue<Playback> started = new();
    private readonly List<Playback> playing = new(MostVoices);
    private readonly Limiter limiter = new();

    public Mixer(Engine engine)
    {
        scenes = engine.Scenes;
        foreach (var voice in engine.Sounds.Voices) Start(voice);
        engine.Sounds.Started += Start;
    }

    /// <summary>Writes the next frames, left and right in turn, at <see cref="SoundClip.SampleRate"/>. Neither waits nor allocates.</summary>
    public void Fill(Span<float> interleavedStereo)
    {
        while (started.TryDequeue(out var playback))
        {
            if (playing.Count < MostVoices) playing.Add(playback);
        }

        interleavedStereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].AddTo(frames)) playing.RemoveAt(i);
        }

        foreach (ref var frame in frames) frame = limiter.Pass(frame);
    }

    private void Start(Voice voice)
    {
        voice.Clip.Prepare();
        started.Enqueue(new Playback(voice, voice.Volume * GainsAt(voice.Position)));
    }

    /// <summary>Left and right. They are fixed as a voice starts, so a camera that swings round does not drag the sound with it.</summary>
    private Vector2 GainsAt(Vector3? position)
    {
        if (position is not { } point || scenes.FindFirst<SoundListener>() is not { } listener) return Vector2.One;

        var offset = point - listener.Transform.Position;
        float distance = offset.Length();
        float pan = WidestPan * Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, NearDistance);
        return Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan)) / (1f + distance / HalfVolumeDistance);
    }
}
