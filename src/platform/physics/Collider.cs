namespace Quenmere.Platform;

/// <summary>A shape that things run into. It moves with the nearest rigid body at or above its object, if there is one.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing, and rays pass through it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The kind of shape, for diagnostics.</summary>
    public string Kind => GetType().Name;

    internal abstract Solid Solid { get; }

    internal virtual bool IsSolid => !IsTrigger;

    internal RigidBody? Body => Owner.FindAtOrAbove<RigidBody>() is { IsLive: true } body ? body : null;

    /// <summary>The object that a contact or a ray hit names.</summary>
    internal SceneObject Whole => Body?.Owner ?? Owner;

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    internal override Solid Solid
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            return new Solid(Transform.ToWorld(Center), Transform.Rotation, Rounding: Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Solid Solid => new(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2f);
}
