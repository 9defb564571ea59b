namespace Quenmere.Platform;

/// <summary>The world is left-handed: Y is up, Z is forward, and X is on the right when looking along Z.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => new(0f, -1f, 0f);
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        float length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector with its height dropped.</summary>
    public static Vector3 Level(this Vector3 vector) => new(vector.X, 0f, vector.Z);

    /// <summary>Degrees to the right of the forward axis, seen from above.</summary>
    public static float Heading(this Vector3 vector) => Maths.Atan2Degrees(vector.X, vector.Z);

    /// <summary>The angle between two vectors in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f) return 0f;
        return MathF.Acos(Maths.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Maths.DegreesPerRadian;
    }

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);
}
