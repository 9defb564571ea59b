namespace Quenmere.Platform;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    public required SoundClip Clip { get; init; }
    public float Volume { get; init; } = 1f;
    public bool Loops { get; init; }

    /// <summary>Where in the world it sounds; none for a sound that is heard alike everywhere.</summary>
    public Vector3? Position { get; init; }

    /// <summary>Cut off before its end, because its source has gone.</summary>
    public bool IsStopped { get; internal set; }

    internal SoundSource? Source { get; init; }
    internal float EndTime { get; set; }
}

/// <summary>What is sounding now, by the game clock. The host turns it into samples.</summary>
public sealed class SoundBoard
{
    private readonly List<Voice> voices = [];
    private readonly Clock clock;

    internal SoundBoard(Clock clock) => this.clock = clock;

    public event Action<Voice>? Started;

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>Plays a clip once, on no source, so that it outlives whatever caused it.</summary>
    public void Play(SoundClip clip, Vector3? worldPoint = null) => Start(new Voice { Clip = clip, Position = worldPoint });

    internal void Start(Voice voice)
    {
        voice.EndTime = voice.Loops ? float.PositiveInfinity : clock.Time + voice.Clip.Duration;
        voices.Add(voice);
        Started?.Invoke(voice);
    }

    internal void DropEnded()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsStopped || clock.Time >= voices[i].EndTime) voices.RemoveAt(i);
        }
    }
}
