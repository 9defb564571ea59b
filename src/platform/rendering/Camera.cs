namespace Quenmere.Platform;

/// <summary>A view along the object's forward axis. The first live camera is the one on screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearPlane { get; set; } = 0.3f;
    public float FarPlane { get; set; } = 1000f;
    public LayerMask SeenLayers { get; set; } = LayerMask.All;

    /// <summary>Where a world point shows on a screen of that size, from its lower left corner; none behind the camera.</summary>
    public Vector2? ToScreen(Vector3 worldPoint, Vector2 screenSize)
    {
        var local = Transform.Rotation.Unrotate(worldPoint - Transform.Position);
        if (local.Z < NearPlane) return null;
        float halfHeight = local.Z * MathF.Tan(FieldOfView / 2f * Maths.RadiansPerDegree);
        return screenSize / 2f + new Vector2(local.X, local.Y) * (screenSize.Y / 2f / halfHeight);
    }
}
