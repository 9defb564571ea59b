namespace Quenmere.Platform;

[Flags]
public enum BodyConstraints { None = 0, FreezePosition = 1, FreezeRotation = 2 }

/// <summary>Makes an object move under forces and contacts. Its centre of mass is the object's origin.</summary>
public sealed class RigidBody : Component
{
    private Vector3 position, previousPosition, shownPosition;
    private Quaternion rotation, previousRotation, shownRotation;
    private Vector3 velocity, angularVelocity;
    private float timeSincePlaced;

    public float Mass { get; set; } = 1f;

    /// <summary>Share of the velocity lost per second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;
    public bool HasGravity { get; set; } = true;

    /// <summary>A kinematic body goes only where its transform is put.</summary>
    public bool IsKinematic { get; set; }

    public BodyConstraints Constraints { get; set; }

    /// <summary>
    /// Continuous collision detection, for small fast things: the body is swept along each step's path as a ball,
    /// so it passes through nothing. It neither spins nor pushes what it hits.
    /// </summary>
    public bool IsSwept { get; set; }

    /// <summary>Between physics steps the transform glides from the pose before the last step to the one after it.</summary>
    public bool IsInterpolated { get; set; }

    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, IsDisturbed) = (value, IsDisturbed || value != velocity);
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => (angularVelocity, IsDisturbed) = (value, IsDisturbed || value != angularVelocity);
    }

    internal Vector3 Position => position;
    internal Quaternion Rotation => rotation;
    internal Vector3 PendingAcceleration { get; private set; }
    internal Vector3 PendingTorque { get; private set; }
    internal bool IsDisturbed { get; private set; }

    /// <summary>Whether someone else has written a pose to the transform, which the body has yet to take over.</summary>
    internal bool HasWrittenPose => Transform.Position != shownPosition || Transform.Rotation != shownRotation;

    internal bool WasPlaced => timeSincePlaced == 0f;

    /// <summary>Stays true from one write to the next, however long the frames are.</summary>
    internal bool WasPlacedLately => timeSincePlaced <= 2f * Clock.LongestFrame;

    /// <summary>What the body touched in its last step.</summary>
    internal List<SceneObject> Touching { get; } = [];

    /// <summary>Pushes with a force, which is divided by the mass, during the next physics step.</summary>
    public void Push(Vector3 force) => Accelerate(force / Mass);

    /// <summary>Pushes during the next physics step, whatever the mass.</summary>
    public void Accelerate(Vector3 acceleration) => PendingAcceleration += acceleration;

    /// <summary>Adds a torque about the world axes during the next physics step.</summary>
    public void Twist(Vector3 torque) => PendingTorque += torque;

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    /// <summary>Puts the body somewhere without any motion between.</summary>
    internal void Place(Vector3 newPosition, Quaternion newRotation)
    {
        (position, rotation) = (previousPosition, previousRotation) = (newPosition, newRotation);
        timeSincePlaced = 0f;
        WriteTransform(stepFraction: 1f);
    }

    internal void WriteTransform(float stepFraction)
    {
        bool isBetween = IsInterpolated && stepFraction < 1f;
        Transform.Position = isBetween ? Vector3.Lerp(previousPosition, position, stepFraction) : position;
        Transform.Rotation = isBetween ? Rotations.Lerp(previousRotation, rotation, stepFraction) : rotation;
        (shownPosition, shownRotation) = (Transform.Position, Transform.Rotation);
    }

    internal void FinishStep(Vector3 newPosition, Quaternion newRotation, Vector3 newVelocity, Vector3 newAngularVelocity)
    {
        (previousPosition, previousRotation) = (position, rotation);
        (position, rotation, velocity, angularVelocity) = (newPosition, newRotation, newVelocity, newAngularVelocity);
        PendingAcceleration = PendingTorque = Vector3.Zero;
        IsDisturbed = false;
        timeSincePlaced += Clock.PhysicsStep;
        WriteTransform(stepFraction: 1f);
    }
}
