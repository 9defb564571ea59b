/*
 * Stores an object's pose relative to its parent and derives the world pose by recursing up the
 * parents on each read, so a moved parent carries its children along with no cache to refresh.
 */
namespace Quenmere.Platform;

/// <summary>A scene object's pose. Writing it also moves a rigid body on the object.</summary>
public sealed class Transform
{
    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        // The parent's whole inverse applies, scale included: under an unrotated parent at x 10
        // with scale 2, writing x 14 stores 2.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        // The conjugate undoes the parent's rotation only while that has unit length.
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The scale in the world, leaving out any skew.</summary>
    public Vector3 Scale => Parent is { } parent ? parent.Scale * LocalScale : LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);
    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    /// <summary>From local space to the world.</summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    private Transform? Parent => Owner.Parent?.Transform;

    public Vector3 ToWorld(Vector3 point)
    {
        var inParent = LocalPosition + LocalRotation.Rotate(point * LocalScale);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>
    /// Undoes ToWorld in reverse, outermost parent first, then offset, rotation and scale. A zero
    /// in a scale gives infinity or NaN on that axis.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) => LocalRotation.Unrotate((Parent?.ToLocal(point) ?? point) - LocalPosition) / LocalScale;
}
