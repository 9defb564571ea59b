namespace Quenmere.Platform;

/// <summary>A marker that a component shows while its object is selected in the editor.</summary>
public readonly record struct WireSphere(Vector3 Center, float Radius, Rgba Color);
