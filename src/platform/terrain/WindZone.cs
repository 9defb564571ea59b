namespace Quenmere.Platform;

/// <summary>A wind along the object's forward axis, the same everywhere, that trees and smoke follow.</summary>
public sealed class WindZone : Component
{
    public float Strength { get; set; } = 1f;
    public float Turbulence { get; set; }

    public Vector3 Velocity => Transform.Forward * Strength;
}
