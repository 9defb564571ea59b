namespace Quenmere.Platform;

/// <summary>The ears: sounds with a position are heard from this object.</summary>
public sealed class SoundListener : Component;
