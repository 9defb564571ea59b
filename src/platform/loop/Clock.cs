namespace Quenmere.Platform;

/// <summary>Game time, in seconds.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Longer frames count as this, so a dragged window or a sleeping laptop does not eat the battle clock.</summary>
    public const float LongestFrame = 0.2f;

    public float Time => (float)ExactTime;
    public float FrameTime { get; private set; }
    public int FrameCount { get; private set; }

    internal double ExactTime { get; private set; }

    internal void Advance(float seconds)
    {
        FrameTime = seconds > 0f ? MathF.Min(seconds, LongestFrame) : 0f;
        ExactTime += FrameTime;
        FrameCount++;
    }
}
