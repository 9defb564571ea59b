namespace Quenmere.Platform;

// Swept bodies cover many times their own size in a step, so they are moved here and not by the solver.
public sealed partial class Physics
{
    private const float SweptFriction = 0.6f;
    private const int MostSlides = 3;
    private const float DeepestInside = 5f; // more than a muzzle can be buried; farther under the ground lies the void

    private void Sweep(RigidBody body)
    {
        if (body.IsKinematic || body.Constraints.HasFlag(BodyConstraints.FreezePosition))
        {
            body.FinishStep(body.Position, body.Rotation, Vector3.Zero, Vector3.Zero);
            return;
        }

        var acceleration = body.PendingAcceleration + (body.HasGravity ? Gravity : Vector3.Zero);
        var velocity = (body.Velocity + acceleration * Clock.PhysicsStep) * Maths.Clamp01(1f - body.LinearDamping * Clock.PhysicsStep);
        var moved = body.Owner.Find<Collider>() is { IsLive: true, IsSolid: true } collider
            ? Slide(body, collider, ref velocity)
            : velocity * Clock.PhysicsStep;

        EndTouches(body);
        body.FinishStep(body.Position + moved, body.Rotation, velocity, Vector3.Zero);
    }

    /// <summary>Moves a ball for one step. It slides along what it already touches, and stops at anything new.</summary>
    private Vector3 Slide(RigidBody body, Collider own, ref Vector3 velocity)
    {
        var ball = own.Solid;
        float radius = ball.Rounding + ball.HalfSize.Length();
        var center = ball.Center;
        float timeLeft = Clock.PhysicsStep;

        for (int slide = 0; slide < MostSlides; slide++)
        {
            float speed = velocity.Length();
            if (!(speed > 1e-5f)) break;

            var direction = velocity / speed;
            var struck = FirstInPath(body, own, center, direction, radius, speed * timeLeft, out float distance);
            center += direction * distance;
            if (struck == null) break;

            timeLeft -= distance / speed;
            float depth = struck.Solid.DistanceTo(center, out var normal);
            var point = center - normal * depth;
            var relativeVelocity = (struck.Body?.Velocity ?? Vector3.Zero) - velocity;
            bool isNew = NoteTouch(new Touch(body, struck, point, relativeVelocity, 1f - timeLeft / Clock.PhysicsStep));

            center = point + normal * radius;
            float inward = MathF.Min(Vector3.Dot(velocity, normal), 0f);
            var along = velocity - normal * inward;
            velocity = along.Direction() * MathF.Max(0f, along.Length() + SweptFriction * inward);
            if (isNew) break;
        }

        return center - ball.Center;
    }

    private Collider? FirstInPath(RigidBody body, Collider own, Vector3 center, Vector3 direction, float radius, float length, out float distance)
    {
        Collider? first = null;
        distance = length;
        foreach (var other in Colliders)
        {
            if (!other.IsSolid || !Collide(own, other) || other.Whole == own.Owner) continue;

            // A ball that starts with its middle inside something has struck it, even on its way out.
            var solid = other.Solid;
            bool isInside = solid.DistanceTo(center, out _) is < 0f and > -DeepestInside;
            if (isInside && !body.Touching.Contains(other.Whole)) (first, distance) = (other, 0f);
            else if (solid.Cast(center, direction, distance, radius, out float reached, out _)) (first, distance) = (other, reached);
        }

        return first;
    }
}
