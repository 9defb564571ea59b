namespace Quenmere.Platform;

/// <summary>Sends out particles from its object while it plays.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private WindZone? windZone;
    private Vector3? lastPosition;
    private bool isBurstDue = true;
    private float owed;

    /// <summary>Particles sent out at once, each time it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Particles per unit that the object travels, for trails.</summary>
    public float TrailDensity { get; init; }

    /// <summary>A new emitter plays from its first frame.</summary>
    public bool IsPlaying { get; private set; } = true;

    public void Play()
    {
        isBurstDue |= !IsPlaying;
        IsPlaying = true;
    }

    /// <summary>The particles already in the air live on.</summary>
    public void Stop() => (IsPlaying, lastPosition) = (false, null);

    protected override void OnFirstFrame() => windZone = Scenes.FindFirst<WindZone>();

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        var position = Transform.Position;
        var from = lastPosition ?? position;
        lastPosition = position;

        for (int i = 0; isBurstDue && i < Burst; i++) Emit(position, Clock.Time);
        isBurstDue = false;

        // Spread over the frame's time and path, so that the stream is even at any frame rate.
        float due = EmissionRate * Clock.FrameTime + TrailDensity * Vector3.Distance(from, position);
        for (owed += due; owed >= 1f; owed--)
        {
            float back = Maths.Clamp01((owed - 1f) / due);
            Emit(Vector3.Lerp(position, from, back), Clock.Time - back * Clock.FrameTime);
        }
    }

    private void Emit(Vector3 position, float birth)
    {
        var random = Engine.Particles.Random;
        float scale = Transform.Scale.X;
        var direction = (Vectors.Up + random.InBall() * style.Spread).Direction();
        Engine.Particles.Add(new Particle(
            style,
            birth,
            random.Between(style.Lifetime.Least, style.Lifetime.Most),
            position + random.InBall() * style.Radius * scale,
            direction * random.Between(style.Speed.Least, style.Speed.Most) * scale,
            windZone.Exists() ? windZone.Velocity * style.Drift : Vector3.Zero,
            scale,
            random.Fraction()));
    }
}
