namespace Quenmere.Bench;

/// <param name="Yaw">Degrees to the right of the hull's heading.</param>
/// <param name="Elevation">Degrees above the hull's deck.</param>
/// <param name="Power">The launch speed.</param>
public readonly record struct Shot(float Yaw, float Elevation, float Power);
