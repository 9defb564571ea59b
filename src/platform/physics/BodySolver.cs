/*
 * Keeps a Jitter2 world matched to the game's rigid bodies and colliders, and hands the results
 * back. Each Step copies bodies and then colliders into the world, registers terrain contacts by
 * hand, advances the world once, notes touches and finally passes poses and velocities to
 * FinishStep. Swept bodies and their colliders are taken out of the world. The dictionaries must
 * change together, so entries leave them through the Remove overloads.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Quenmere.Platform;

/// <summary>Mirrors the bodies that are not swept, and the colliders they can meet, in Jitter2 and steps them there.</summary>
internal sealed partial class BodySolver : IBroadPhaseFilter, IDisposable
{
    private const float Friction = 0.9f;

    private readonly Physics physics;

    // A creeping tank starts every step without cached contacts; with fewer iterations it pulls to one side.
    private readonly World world = new() { SolveMode = SolveMode.Deterministic, SolverIterations = (24, 6) };

    /// <summary>
    /// Keyed by a rigid body, or by a collider without one, which owns a static body.
    /// </summary>
    private readonly Dictionary<Component, SolverBody> bodies = [];
    private readonly Dictionary<Collider, SolverShape> shapes = [];
    private readonly Dictionary<Terrain, (ulong Id, int Edits)> grounds = [];
    /// <summary>
    /// Holds shape ids and terrain ids alike. The filter indexes it directly, so a shape without an
    /// entry would throw during the step.
    /// </summary>
    private readonly Dictionary<ulong, Collider> collidersById = [];

    public BodySolver(Physics physics)
    {
        this.physics = physics;
        world.BroadPhaseFilter = this;
        // Ground contacts are registered against NullBody, so this is the terrain's friction.
        world.NullBody.Friction = Friction;
        world.PreSubStep += _ => MakePlacedBodiesYield();
    }

    public void Step()
    {
        foreach (var body in physics.Bodies)
        {
            if (body.IsSwept) Remove(body);
            else Mirror(body);
        }

        // Needs the bodies mirrored first: a new shape looks up its body's twin.
        foreach (var collider in physics.Colliders) Mirror(collider);
        if (bodies.Count == 0) return;

        // A pass of its own, so that terrain listed before a collider still finds that collider's
        // shape.
        foreach (var collider in physics.Colliders)
        {
            if (collider is Terrain { IsSolid: true } terrain) RegisterGroundContacts(terrain);
        }

        world.Gravity = physics.Gravity;
        world.Step(Clock.PhysicsStep, multiThread: false);

        // Touches first: they report the velocities from before this step.
        foreach (var body in physics.Bodies)
        {
            // A sleeping twin is passed over and its body's Touching list stays as it was, so
            // waking does not report old contacts as new.
            if (bodies.TryGetValue(body, out var twin) && twin.IsActive) NoteTouches(body, twin);
        }

        foreach (var body in physics.Bodies)
        {
            if (bodies.TryGetValue(body, out var twin)) body.FinishStep(twin.Position, twin.Orientation, twin.Velocity, twin.AngularVelocity);
        }
    }

    /// <summary>
    /// Shapes go first, through the collider overload, so that their entries go too; each call
    /// shortens twin.Shapes until the loop ends.
    /// </summary>
    public void Remove(RigidBody body)
    {
        if (!bodies.Remove(body, out var twin)) return;
        while (twin.Shapes.Count > 0) Remove(collidersById[twin.Shapes[0].ShapeId]);
        world.Remove(twin);
    }

    public void Remove(Collider collider)
    {
        if (collider is Terrain terrain && grounds.Remove(terrain, out var ground))
        {
            collidersById.Remove(ground.Id);
            foreach (var standing in shapes.Values) standing.LetGoOfGround();
        }

        if (!shapes.Remove(collider, out var shape)) return;
        collidersById.Remove(shape.Shape.ShapeId);
        // Ground contacts are keyed by the shape's feelers, so they are dropped while the shape is
        // still at hand.
        shape.LetGoOfGround();
        shape.Body.RemoveShape(shape.Shape, MassInertiaUpdateMode.Preserve);
        if (bodies.Remove(collider, out var ownBody)) world.Remove(ownBody);
    }

    public void Dispose() => world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy one, IDynamicTreeProxy other) =>
        physics.Collide(collidersById[((Shape)one).ShapeId], collidersById[((Shape)other).ShapeId]);

    private void Mirror(RigidBody body)
    {
        bool isNew = !bodies.TryGetValue(body, out var twin);
        twin ??= bodies[body] = CreateBody();

        // Otherwise the twin's own pose stands, which FinishStep has already copied to the body.
        if (isNew || body.WasPlaced) (twin.Position, twin.Orientation) = (body.Position, body.Rotation);
        if (MathF.Abs(twin.Mass - body.Mass) > 1e-4f * body.Mass) twin.SetMassInertia(body.Mass);

        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        var axes = (body.Constraints.HasFlag(BodyConstraints.FreezePosition) ? MotionAxes.None : MotionAxes.Linear) |
                   (body.Constraints.HasFlag(BodyConstraints.FreezeRotation) ? MotionAxes.None : MotionAxes.Angular);
        if (twin.MotionType != motion) twin.MotionType = motion;
        if (twin.AllowedMotion != axes) twin.AllowedMotion = axes;
        // Turns a share per second into one per step: 0.5 at a step of 0.02 s gives 0.01.
        twin.Damping = (Maths.Clamp01(body.LinearDamping * Clock.PhysicsStep), Maths.Clamp01(body.AngularDamping * Clock.PhysicsStep));

        if (body.IsKinematic)
        {
            twin.Velocity = twin.AngularVelocity = Vector3.Zero;
            return;
        }

        bool isPushed = body.PendingAcceleration != Vector3.Zero || body.PendingTorque != Vector3.Zero;
        // Leaving an undisturbed body alone lets it fall asleep; going on would wake it at every
        // step.
        if (!isNew && !isPushed && !body.IsDisturbed && twin.AffectedByGravity == body.HasGravity) return;

        // Pushes go straight into the velocities: the solver's own forces would act a step late.
        twin.AffectedByGravity = body.HasGravity;
        twin.Velocity = body.Velocity + body.PendingAcceleration * Clock.PhysicsStep;
        twin.AngularVelocity = body.AngularVelocity + (Vector3)JVector.Transform(body.PendingTorque * Clock.PhysicsStep, twin.Data.InverseInertiaWorld);
        twin.SetActivationState(true);
    }

    private void Mirror(Collider collider)
    {
        var body = collider.Body;
        // Tested before the terrain exit, so that terrain turned into a trigger loses its ground
        // entry too.
        if (!collider.IsSolid || body is { IsSwept: true })
        {
            Remove(collider);
            return;
        }

        if (collider is Terrain) return;

        // A collider without a body stands on a static one at the world's origin.
        var solid = collider.Solid;
        if (body != null)
        {
            // Undoes the body's pose: with an unrotated body at x = 10, a centre at x = 12 becomes
            // 2.
            solid = solid with
            {
                Center = body.Rotation.Unrotate(solid.Center - body.Position),
                Rotation = Quaternion.Normalize(Quaternion.Conjugate(body.Rotation) * solid.Rotation),
            };
        }

        var holder = bodies.GetValueOrDefault((Component?)body ?? collider);
        // A collider that has changed bodies no longer matches its holder and is rebuilt, even if
        // its shape is the same.
        if (shapes.TryGetValue(collider, out var old) && old.Body == holder && old.TryFollow(solid)) return;

        Remove(collider);
        var twin = body != null ? bodies[body] : bodies[collider] = CreateBody();
        if (body == null) twin.MotionType = MotionType.Static;
        var shape = shapes[collider] = new SolverShape(twin, solid);
        collidersById[shape.Shape.ShapeId] = collider;
        // Shapes are added with the mass data preserved, so the inertia is worked out here for the
        // new set of shapes.
        if (body != null) twin.SetMassInertia(body.Mass);
    }

    private SolverBody CreateBody()
    {
        var body = world.CreateRigidBody();
        body.Friction = Friction;
        body.DeactivationThreshold = (0.05f, 0.05f);
        body.DeactivationTime = TimeSpan.FromSeconds(0.5);
        return body;
    }

    private void RegisterGroundContacts(Terrain terrain)
    {
        var edits = terrain.Heightmap!.Edits;
        if (!grounds.TryGetValue(terrain, out var ground)) collidersById[ground.Id = World.RequestId()] = terrain;
        // The local copy keeps the old count for the loop below: with 3 stored and 5 now, edits 3
        // and 4 are checked. For newly met terrain it is 0, so all edits are.
        grounds[terrain] = (ground.Id, edits.Count);

        var solid = terrain.Solid;
        foreach (var collider in physics.Colliders)
        {
            if (!shapes.TryGetValue(collider, out var shape) || shape.Body.MotionType != MotionType.Dynamic) continue;

            bool isUndermined = false;
            for (int i = ground.Edits; i < edits.Count; i++) isUndermined |= shape.IsOver(solid, edits[i]);
            if (isUndermined) shape.LetGoOfGround();

            // A body that has just been woken counts as active only from the next step on.
            bool isAwake = shape.Body.IsActive || isUndermined || collider.Body!.WasPlaced;
            // Registered contacts bypass the broad-phase filter, so ignored layers are checked
            // here.
            if (isAwake && physics.Collide(collider, terrain)) shape.FeelFor(solid, ground.Id);
        }
    }

    /// <summary>
    /// For ground, Body1 is NullBody, so Key1, the terrain's id, is looked up. An unknown id gives
    /// null.
    /// </summary>
    private Collider? OtherCollider(Arbiter arbiter, SolverBody own) =>
        collidersById.GetValueOrDefault(arbiter.Body1 == own ? arbiter.Handle.Data.Key.Key2 : arbiter.Handle.Data.Key.Key1);

    private void NoteTouches(RigidBody body, SolverBody twin)
    {
        foreach (var arbiter in twin.Contacts)
        {
            if (OtherCollider(arbiter, twin) is not { } other) continue;

            var point = arbiter.Body1.Position + arbiter.Handle.Data.Contact0.RelativePosition1;
            // The fraction 1 sorts these touches after swept hits from earlier in the step.
            physics.NoteTouch(new Physics.Touch(body, other, point, (other.Body?.Velocity ?? Vector3.Zero) - body.Velocity, 1f));
        }

        // Also empties the touch list that all bodies share, so it has to run before the next
        // body's touches are noted.
        physics.EndTouches(body);
    }
}
