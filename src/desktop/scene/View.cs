namespace Quenmere.Desktop;

/// <summary>What a camera sees in one frame.</summary>
internal readonly struct View
{
    private readonly Vector2 slopes;

    public View(Camera camera, Vector2 size)
    {
        (Eye, Layers) = (camera.Transform.Position, camera.SeenLayers);
        (Right, Up, Forward) = (camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        slopes = new Vector2(size.X / size.Y, 1f) * MathF.Tan(camera.FieldOfView / 2f * Maths.RadiansPerDegree);

        // OpenGL's clip space is left-handed like the world, so leaving out its customary mirror keeps +X on the right.
        var (near, far) = (camera.NearPlane, camera.FarPlane);
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * new Matrix4x4(
            1f / slopes.X, 0f, 0f, 0f,
            0f, 1f / slopes.Y, 0f, 0f,
            0f, 0f, (far + near) / (far - near), 1f,
            0f, 0f, -2f * far * near / (far - near), 0f);
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public LayerMask Layers { get; }
    public Matrix4x4 WorldToClip { get; }

    /// <summary>The direction through a point of the screen, each axis from −1 to 1.</summary>
    public Vector3 RayThrough(float x, float y) => Forward + Right * (x * slopes.X) + Up * (y * slopes.Y);

    public bool Sees(Component component) => Layers.Contains(component.Owner.Layer);

    /// <summary>Whether any of an upright box may be in view.</summary>
    public bool Sees(Vector3 center, Vector3 halfSize)
    {
        var offset = center - Eye;
        return IsInside(Forward * slopes.X + Right) && IsInside(Forward * slopes.X - Right) &&
               IsInside(Forward * slopes.Y + Up) && IsInside(Forward * slopes.Y - Up);

        bool IsInside(Vector3 inward) => Vector3.Dot(offset, inward) + Vector3.Dot(halfSize, Vector3.Abs(inward)) >= 0f;
    }
}
