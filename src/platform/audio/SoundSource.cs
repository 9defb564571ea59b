namespace Quenmere.Platform;

/// <summary>Plays clips, any number at a time, and falls silent with its object.</summary>
public sealed class SoundSource : Component
{
    public float Volume { get; init; } = 1f;

    /// <summary>Heard from the object's side, and quieter from afar.</summary>
    public bool IsPositional { get; init; }

    /// <summary>Plays over and over for as long as the source is live.</summary>
    public SoundClip? Loop { get; init; }

    public bool IsPlaying => OwnVoices.Any();

    private IEnumerable<Voice> OwnVoices => Engine.Sounds.Voices.Where(voice => voice.Source == this && !voice.IsStopped);

    /// <summary>Plays nothing when there is no clip.</summary>
    public void PlayOnce(SoundClip? clip) => Start(clip, loops: false);

    protected override void OnEnable() => Start(Loop, loops: true);

    protected override void OnDisable()
    {
        foreach (var voice in OwnVoices) voice.IsStopped = true;
    }

    private void Start(SoundClip? clip, bool loops)
    {
        if (clip == null || !IsLive) return;
        Engine.Sounds.Start(new Voice { Clip = clip, Volume = Volume, Loops = loops, Position = IsPositional ? Transform.Position : null, Source = this });
    }
}
