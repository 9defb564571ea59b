namespace Quenmere.Game;

/// <summary>Where a camera stands, where it looks (as Euler angles) and how wide it sees (vertically, in degrees).</summary>
internal readonly record struct CameraPose(Vector3 Position, Vector3 Rotation, float FieldOfView)
{
    public static CameraPose Looking(Vector3 from, Vector3 along, float fieldOfView) => new(from, Rotations.LookAlong(along).ToEuler(), fieldOfView);

    /// <summary>The angles are mixed as plain numbers, so a turn from 350 to 10 degrees sweeps the long way round.</summary>
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Rotation, to.Rotation, t),
        Maths.Lerp(from.FieldOfView, to.FieldOfView, t));
}
