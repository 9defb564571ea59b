using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Quenmere.Platform;

/// <summary>A box or sphere collider as the solver holds it, on a moving body or on a static one of its own.</summary>
internal sealed class SolverShape
{
    // Close enough together that a crater's rim cannot reach far into a hull between two of them.
    private const float FeelerSpacing = 0.75f;

    private readonly Vector3[] feelers;
    private readonly ulong firstFeelerId;
    private Solid local;

    /// <param name="local">The collider's solid in the body's frame.</param>
    public SolverShape(SolverBody body, Solid local)
    {
        (Body, this.local) = (body, local);
        RigidBodyShape plain = local.Rounding > 0f
            ? new SphereShape(local.Rounding)
            : new BoxShape(Vector3.Max(local.HalfSize * 2f, new Vector3(1e-3f)));
        Shape = new TransformedShape(plain, local.Center, JMatrix.CreateFromQuaternion(local.Rotation));
        body.AddShape(Shape, MassInertiaUpdateMode.Preserve);

        feelers = [.. BoxSurface(local.HalfSize)];
        firstFeelerId = World.RequestId(feelers.Length).Item1;
    }

    public SolverBody Body { get; }
    public TransformedShape Shape { get; }

    /// <summary>
    /// Keeps up with the collider; false if the shape has to be made anew. A part that touches nothing moves without
    /// waking its body, so that a tank stands dead still while its turret turns.
    /// </summary>
    public bool TryFollow(Solid solid)
    {
        if (solid.HalfSize != local.HalfSize || solid.Rounding != local.Rounding) return false;
        bool isInPlace = Vector3.DistanceSquared(solid.Center, local.Center) < 1e-4f &&
                         MathF.Abs(Quaternion.Dot(solid.Rotation, local.Rotation)) > 0.9999f;
        if (isInPlace) return true;
        if (Body.MotionType != MotionType.Dynamic || Body.Shapes.Count == 1) return false;

        foreach (var arbiter in Body.Contacts)
        {
            var key = arbiter.Handle.Data.Key;
            if (key.Key1 == Shape.ShapeId || key.Key2 == Shape.ShapeId || IsOnGround(arbiter)) return false;
        }

        local = solid;
        (Shape.Translation, Shape.Transformation) = (local.Center, JMatrix.CreateFromQuaternion(local.Rotation));
        Body.World.DynamicTree.Update(Shape, Clock.PhysicsStep);
        return true;
    }

    /// <summary>Whether the shape is over a block of the ground's samples, or over the cells around it.</summary>
    public bool IsOver(Solid ground, SampleBlock block)
    {
        var samplesPerUnit = new Vector3(ground.Ground!.Resolution - 1) / ground.Ground.Size;
        var min = ((Vector3)Shape.WorldBoundingBox.Min - ground.Center) * samplesPerUnit;
        var max = ((Vector3)Shape.WorldBoundingBox.Max - ground.Center) * samplesPerUnit;
        return max.X >= block.X - 1 && min.X <= block.X + block.Width && max.Z >= block.Z - 1 && min.Z <= block.Z + block.Depth;
    }

    /// <summary>Cached contacts outlive the ground they were made with, and would hold a body in the air over a crater.</summary>
    public void LetGoOfGround()
    {
        if (Body.MotionType != MotionType.Dynamic) return;
        foreach (var arbiter in Body.Contacts)
        {
            if (IsOnGround(arbiter)) Body.World.Remove(arbiter);
        }

        Body.SetActivationState(true);
    }

    /// <summary>The solver has no heightfield, so the shape feels for the ground at points spread over its surface.</summary>
    public void FeelFor(Solid ground, ulong groundId)
    {
        Quaternion bodyRotation = Body.Orientation;
        var position = (Vector3)Body.Position + bodyRotation.Rotate(local.Center);
        var rotation = bodyRotation * local.Rotation;
        for (int i = 0; i < feelers.Length; i++)
        {
            var feeler = position + rotation.Rotate(feelers[i]);
            float distance = ground.DistanceTo(feeler, out var normal);
            if (distance > local.Rounding) continue;

            Body.World.RegisterContact(
                groundId, firstFeelerId + (ulong)i, Body.World.NullBody, Body,
                feeler - normal * distance, feeler - normal * local.Rounding, normal);
        }
    }

    private bool IsOnGround(Arbiter arbiter) => arbiter.Handle.Data.Key.Key2 - firstFeelerId < (ulong)feelers.Length;

    /// <summary>A grid over the top and bottom faces, which takes in the corners; one point for a sphere.</summary>
    private static IEnumerable<Vector3> BoxSurface(Vector3 halfSize) =>
        from y in new[] { -halfSize.Y, halfSize.Y }.Distinct()
        from x in Across(halfSize.X)
        from z in Across(halfSize.Z)
        select new Vector3(x, y, z);

    private static IEnumerable<float> Across(float half)
    {
        int gaps = Math.Min((int)MathF.Ceiling(2f * half / FeelerSpacing), 8);
        return Enumerable.Range(0, gaps + 1).Select(i => gaps == 0 ? 0f : half * (2f * i / gaps - 1f));
    }
}
