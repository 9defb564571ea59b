namespace Quenmere.Platform;

/// <summary>What a timed routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(float duration = 0f, bool isForEndOfFrame = false, TimedRoutine? routine = null) =>
        (Duration, IsForEndOfFrame, Routine) = (duration, isForEndOfFrame, routine);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(isForEndOfFrame: true);

    internal float Duration { get; }
    internal bool IsForEndOfFrame { get; }
    internal TimedRoutine? Routine { get; }

    /// <summary>Waits that much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Goes on straight after the last step of <paramref name="routine"/>; never, if that is stopped.</summary>
    public static Wait For(TimedRoutine routine) => new(routine: routine);
}
