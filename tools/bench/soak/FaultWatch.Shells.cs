namespace Quenmere.Bench;

// Shells are followed step by step with geometry of the watch's own, so that a fault in the physics cannot hide itself.
public sealed partial class FaultWatch
{
    private const float SampleSpacing = 0.1f;

    private readonly Dictionary<SceneObject, Vector3> lastSeen = [];
    private readonly List<BoxCollider> boxes = [];

    protected override void OnPhysicsStep()
    {
        if (battle.Shells.ActiveProjectiles.Count == 0) return;

        Scenes.CollectLive(boxes);
        foreach (var shell in battle.Shells.ActiveProjectiles)
        {
            // Still flying after its middle has been inside something, so it has not struck that.
            var position = shell.Transform.Position;
            if (lastSeen.TryGetValue(shell, out var before) && FirstSolidBetween(before, position) is { } solid)
            {
                Note($"{shell.Name} passed through {solid.Name} near {position}");
            }

            lastSeen[shell] = position;
        }
    }

    private static bool Contains(BoxCollider box, Vector3 point) => Vector3.LessThanAll(Vector3.Abs(box.Transform.ToLocal(point) - box.Center), box.Size / 2f);

    private Collider? FirstSolidBetween(Vector3 from, Vector3 to)
    {
        int samples = 1 + (int)MathF.Min(Vector3.Distance(from, to) / SampleSpacing, 1000f);
        for (int i = 0; i <= samples; i++)
        {
            var point = Vector3.Lerp(from, to, (float)i / samples);
            if (battle.IsOnMap(point) && battle.HeightAboveGround(point) < 0f) return battle.Ground;
            foreach (var box in boxes)
            {
                if (Contains(box, point)) return box;
            }
        }

        return null;
    }
}
