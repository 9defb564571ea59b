namespace Quenmere.Platform;

/// <summary>Moves the rigid bodies, reports their contacts and answers ray casts.</summary>
public sealed partial class Physics
{
    private readonly int[] ignoredLayers = new int[32];
    private readonly List<Touch> touches = [];
    private readonly List<Touch> newTouches = [];
    private readonly BodySolver solver;

    internal Physics() => solver = new BodySolver(this);

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal List<RigidBody> Bodies { get; } = [];
    internal List<Collider> Colliders { get; } = [];

    /// <summary>Lets the objects of two layers, which may be the same one, pass through each other.</summary>
    public void IgnoreCollisions(int layer, int otherLayer)
    {
        ignoredLayers[layer] |= 1 << otherLayer;
        ignoredLayers[otherLayer] |= 1 << layer;
    }

    /// <summary>The first solid along a ray. A collider that the ray starts inside is passed over.</summary>
    /// <param name="skip">Passes over the objects for which it is true.</param>
    public RayHit? CastRay(Vector3 origin, Vector3 direction, float length, LayerMask layers, Predicate<SceneObject>? skip = null)
    {
        direction = direction.Direction();
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (!collider.IsSolid || !layers.Contains(collider.Owner.Layer) || skip?.Invoke(collider.Whole) == true) continue;

            var solid = collider.Solid;
            if (solid.DistanceTo(origin, out _) < 0f) continue;
            if (!solid.Cast(origin, direction, nearest?.Distance ?? length, 0f, out float distance, out var normal)) continue;
            nearest = new RayHit(collider.Whole, origin + direction * distance, normal, distance);
        }

        return nearest;
    }

    internal bool Collide(Collider one, Collider other) => (ignoredLayers[one.Owner.Layer] & 1 << other.Owner.Layer) == 0;

    internal void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        solver.Remove(collider);
    }

    internal void Remove(RigidBody body)
    {
        Bodies.Remove(body);
        solver.Remove(body);
    }

    /// <summary>Moves the bodies to the poses that were written to their transforms, as far as there is room.</summary>
    internal void ReadTransforms()
    {
        foreach (var body in Bodies)
        {
            if (!body.HasWrittenPose) continue;
            var (position, rotation) = solver.StopShort(body, body.Transform.Position, body.Transform.Rotation);
            body.Place(position, rotation);
        }
    }

    /// <summary>Puts every body's transform that far (0 to 1) through the last step.</summary>
    internal void PlaceBodies(float stepFraction)
    {
        ReadTransforms();
        foreach (var body in Bodies) body.WriteTransform(stepFraction);
    }

    internal void Step()
    {
        ReadTransforms();
        solver.Step();
        foreach (var body in Bodies)
        {
            if (body.IsSwept) Sweep(body);
        }

        ReportNewTouches();
    }

    internal void Dispose() => solver.Dispose();

    /// <summary>Notes that a body touches a collider in this step; true if it did not in the step before.</summary>
    internal bool NoteTouch(Touch touch)
    {
        var other = touch.Other.Whole;
        touches.Add(touch);
        if (touch.Body.Touching.Contains(other)) return false;

        touch.Body.Touching.Add(other);
        int at = newTouches.Count;
        while (at > 0 && newTouches[at - 1].StepFraction > touch.StepFraction) at--;
        newTouches.Insert(at, touch);
        return true;
    }

    /// <summary>Forgets what a body that has just been moved no longer touches.</summary>
    internal void EndTouches(RigidBody body)
    {
        body.Touching.Clear();
        foreach (var touch in touches) body.Touching.Add(touch.Other.Whole);
        touches.Clear();
    }

    private void ReportNewTouches()
    {
        if (newTouches.Count == 0) return;
        var reports = newTouches.ToArray();
        newTouches.Clear();

        foreach (var (body, other, point, relativeVelocity, _) in reports)
        {
            Report(body.Owner, new Contact(other.Whole, relativeVelocity, [point]));

            // Two bodies of the solver each note the touch for themselves.
            if (body.IsSwept || other.Body == null) Report(other.Whole, new Contact(body.Owner, -relativeVelocity, [point]));
        }

        static void Report(SceneObject receiver, Contact contact)
        {
            foreach (var component in receiver.Components.ToArray())
            {
                if (component.IsLive) component.Call(Hook.Contact, contact);
            }
        }
    }

    internal readonly record struct Touch(RigidBody Body, Collider Other, Vector3 Point, Vector3 RelativeVelocity, float StepFraction);
}
