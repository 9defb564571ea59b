namespace Quenmere.Platform;

/// <summary>The moment at which two things begin to touch, as one of them sees it.</summary>
/// <param name="Other">The object touched: the one with the rigid body, if the collider is on a part of it.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, from before the impact.</param>
/// <param name="Points">Where they touch, in the world.</param>
public sealed record Contact(SceneObject Other, Vector3 RelativeVelocity, IReadOnlyList<Vector3> Points);

/// <param name="Object">Named as in <see cref="Contact.Other"/>.</param>
public readonly record struct RayHit(SceneObject Object, Vector3 Point, Vector3 Normal, float Distance);
