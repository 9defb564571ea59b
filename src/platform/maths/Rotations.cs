namespace Quenmere.Platform;

/// <summary>
/// Euler angles (x, y, z) roll by z, then pitch by x (positive tilts the nose down), then yaw by y
/// (positive turns right). <c>a * b</c> turns by <c>b</c> first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.RadiansPerDegree, pitch * Maths.RadiansPerDegree, roll * Maths.RadiansPerDegree);

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion AboutAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction(), degrees * Maths.RadiansPerDegree);

    /// <summary>Turns the forward axis onto <paramref name="direction"/>, as upright as possible.</summary>
    public static Quaternion LookAlong(Vector3 direction) => LookAlong(direction, Vectors.Up);

    public static Quaternion LookAlong(Vector3 direction, Vector3 up)
    {
        var forward = direction.Direction();
        if (forward == Vector3.Zero) return Quaternion.Identity;

        var right = Vector3.Cross(up, forward).Direction();
        if (right == Vector3.Zero) right = Vector3.Cross(up, forward + new Vector3(0f, 0f, 0.5f)).Direction();
        if (right == Vector3.Zero) right = Vectors.Right;
        var top = Vector3.Cross(forward, right);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            top.X, top.Y, top.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f)));
    }

    /// <summary>The Euler angles, each in [0, 360). Looking straight up or down, the roll counts as yaw.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        bool isVertical = level < 1e-4f;
        float pitch = Maths.Atan2Degrees(-m.M32, level);
        float yaw = isVertical ? Maths.Atan2Degrees(-m.M13, m.M11) : Maths.Atan2Degrees(m.M31, m.M33);
        float roll = isVertical ? 0f : Maths.Atan2Degrees(m.M12, m.M22);
        return new Vector3(Tidy(pitch), Tidy(yaw), Tidy(roll));

        // Rounding noise must not read as 359.9999: whoever interpolates that to 0 would spin a whole turn.
        static float Tidy(float degrees) => MathF.Abs(degrees) < 1e-3f ? 0f : Maths.WrapDegrees(degrees);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 Unrotate(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, Quaternion.Conjugate(rotation));

    /// <summary>Normalised linear interpolation along the shorter arc, with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>Spherical interpolation, with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));
}
