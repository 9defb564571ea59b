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

    private readonly Solid local;
    private readonly Vector3[] feelers;
    private readonly ulong firstFeelerId;

    /// <param name="local">The collider's solid in the body's frame.</param>
    public SolverShape(SolverBody body, Solid local)
    {
        (Body, this.local) = (body, local);
        RigidBodyShape plain = local.Rounding > 0f
            ? new SphereShape(local.Rounding)
            : new BoxShape(Vector3.Max(local.HalfSize * 2f, new Vector3(1e-3f)));
        Shape = new TransformedShape(plain, local.Center, JMatrix.CreateFromQuaternion(local.Rotation));
        body.AddShape(Shape, MassInertiaUpdateMode.Preserve);

        feelers = [.. BoxSurface(local.HalfSize).Select(point => local.Center + local.Rotation.Rotate(point))];
        firstFeelerId = World.RequestId(feelers.Length).Item1;
    }

    public SolverBody Body { get; }
    public RigidBodyShape Shape { get; }

    public bool Matches(SolverBody body, Solid other) =>
        body == Body && other.HalfSize == local.HalfSize && other.Rounding == local.Rounding &&
        Vector3.DistanceSquared(other.Center, local.Center) < 1e-4f &&
        MathF.Abs(Quaternion.Dot(other.Rotation, local.Rotation)) > 0.9999f;

    /// <summary>The solver has no heightfield, so the shape feels for the ground at points spread over its surface.</summary>
    public void FeelFor(Solid ground, ulong groundId)
    {
        Vector3 position = Body.Position;
        Quaternion rotation = Body.Orientation;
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
