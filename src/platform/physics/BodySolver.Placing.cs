using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Quenmere.Platform;

// Bodies that are moved by writing their transforms, and what happens when another is in the way.
internal sealed partial class BodySolver
{
    private const float DeepestPlacing = 0.05f; // shallow enough for the solver to undo gently, and to let a body slide along
    private const int Halvings = 10;

    /// <summary>
    /// The written pose or, where that lies inside something, the last on the way there that does not. Left in there,
    /// the body would be thrown out by the solver, or lifted on top.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) StopShort(RigidBody body, Vector3 position, Quaternion rotation)
    {
        if (body.IsKinematic || !bodies.TryGetValue(body, out var twin) || HasRoom(twin, (position, rotation))) return (position, rotation);

        var (free, blocked) = (0f, 1f);
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (free + blocked) / 2f;
            if (HasRoom(twin, PoseAt(middle))) free = middle;
            else blocked = middle;
        }

        return PoseAt(free);

        (Vector3, Quaternion) PoseAt(float along) => (Vector3.Lerp(body.Position, position, along), Rotations.Lerp(body.Rotation, rotation, along));
    }

    private bool HasRoom(SolverBody twin, (Vector3 Position, Quaternion Rotation) pose)
    {
        foreach (var own in twin.Shapes)
        {
            foreach (var (collider, other) in shapes)
            {
                if (other.Body == twin || !physics.Collide(collidersById[own.ShapeId], collider)) continue;

                bool overlaps = NarrowPhase.MprEpa(
                    own, other.Shape, pose.Rotation, other.Body.Orientation, pose.Position, other.Body.Position, out _, out _, out _, out float depth);
                if (overlaps && depth > DeepestPlacing) return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Writing a transform has no force behind it. The solver would part two overlapping bodies by moving both, and so
    /// let a creeping tank shove another across the field; here only the one that was put there gives way.
    /// </summary>
    private void MakePlacedBodiesYield()
    {
        foreach (var body in physics.Bodies)
        {
            if (!body.WasPlacedLately || !bodies.TryGetValue(body, out var twin) || body.IsKinematic) continue;
            foreach (var arbiter in twin.Contacts)
            {
                if (OtherCollider(arbiter, twin)?.Body is not { WasPlacedLately: false }) continue;
                arbiter.Handle.Data.ResetMode(arbiter.Body1 == twin ? ContactData.SolveMode.FullBody2 : ContactData.SolveMode.FullBody1);
            }
        }
    }
}
