namespace Quenmere.Tests;

/// <summary>Shaped ground as fine as the battlefield's, and bare tanks and shells to put on it.</summary>
internal sealed class ProvingGround : TestGame
{
    private const int Resolution = 257;
    private const float Spacing = 0.625f;
    private static readonly Vector3 Size = new((Resolution - 1) * Spacing, 80f, (Resolution - 1) * Spacing);

    /// <param name="heightAt">The world height at a world x and z; level at 0 when left out.</param>
    public ProvingGround(Func<float, float, float>? heightAt = null)
    {
        Ground = Add(new Terrain { Heightmap = new Heightmap(Resolution, Size) });
        Ground.Transform.Position = -Size / 2f;
        Reshape(new SampleBlock(0, 0, Resolution, Resolution), point => heightAt?.Invoke(point.X, point.Z) ?? 0f);
    }

    public Terrain Ground { get; }

    /// <summary>Slopes of up to 17 degrees.</summary>
    public static float Hills(float x, float z) => 2.5f * MathF.Sin(z / 9f) + 1.5f * MathF.Sin(x / 11f + 1f);

    public void Dig(Vector3 center, float radius, float depth)
    {
        var corner = (center + Size / 2f - new Vector3(radius)) / Spacing;
        int samples = (int)(2f * radius / Spacing) + 2;
        Reshape(
            new SampleBlock((int)corner.X, (int)corner.Z, samples, samples),
            point => point.Y - depth * Maths.SmoothStep(radius, 0f, (point - center).Level().Length()));
    }

    public float HeightAboveGround(Vector3 point) => point.Y - Ground.GroundAt(point).Y;

    /// <summary>The gap under the lowest point of a tank's belly; negative when that is in the ground.</summary>
    public float Clearance(RigidBody tank) =>
        (from x in Enumerable.Range(-4, 9) from z in Enumerable.Range(-6, 13) select new Vector3(x * 1.3f / 4f, 0f, z / 3f))
        .Min(point => HeightAboveGround(tank.Transform.ToWorld(point)));

    /// <summary>Drops a tank from a little above the ground and lets it settle.</summary>
    public RigidBody AddTank(float x = 0f, float z = 0f, float yaw = 0f)
    {
        var tank = Scene.Create("Tank");
        tank.Transform.Position = Ground.GroundAt(new Vector3(x, 0f, z)) + Vectors.Up * 0.8f;
        tank.Transform.Rotation = Rotations.FromEuler(0f, yaw, 0f);
        tank.Add(new BoxCollider { Center = new Vector3(0f, 0.65f, 0f), Size = new Vector3(2.6f, 1.3f, 4f) });
        tank.CreateChild("Turret").Add(new BoxCollider { Center = new Vector3(0f, 1.65f, 0.2f), Size = new Vector3(1.6f, 0.7f, 2f) });
        var body = tank.Add(new RigidBody { Mass = 1000f, LinearDamping = 2f, AngularDamping = 5f });
        RunFor(4f);
        return body;
    }

    public ContactRecorder Fire(Vector3 from, Vector3 velocity)
    {
        var shell = Scene.Create("Shell");
        shell.Transform.Position = from;
        shell.Add(new SphereCollider { Radius = 0.08f });
        shell.Add(new RigidBody { IsSwept = true, IsInterpolated = true, Velocity = velocity });
        return shell.Add<ContactRecorder>();
    }

    /// <summary>Moves a tank as the keyboard does: by writing its position in every frame.</summary>
    public void Creep(RigidBody tank, float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
        {
            tank.Transform.Position += tank.Transform.Forward * 0.5f * FrameTime;
            RunFrames();
        }
    }

    private void Reshape(SampleBlock block, Func<Vector3, float> newHeight)
    {
        var heights = Ground.Heightmap!.ReadHeights(block.X, block.Z, block.Width, block.Depth);
        for (int z = 0; z < block.Depth; z++)
        {
            for (int x = 0; x < block.Width; x++)
            {
                var point = new Vector3((block.X + x) * Spacing, heights[z, x] * Size.Y, (block.Z + z) * Spacing) - Size / 2f;
                heights[z, x] = newHeight(point) / Size.Y + 0.5f;
            }
        }

        Ground.Heightmap.WriteHeights(block.X, block.Z, heights);
    }
}

internal sealed class ContactRecorder : Component
{
    public List<Contact> Contacts { get; } = [];

    protected override void OnContact(Contact contact) => Contacts.Add(contact);
}
