namespace Quenmere.Bench;

/// <summary>Sits in a battle and notes the first thing that must never happen. It changes nothing.</summary>
public sealed partial class FaultWatch : Component
{
    private const float DeepestTracks = 0.5f; // the hull's origin under the ground; the solver lets it dip a little on landing
    private const float LongestEnemyTurn = 7f; // seconds: 4.5 as planned, and each of its waits may end a long frame late
    private const float LongestEffect = 12f; // seconds; more than a shell may fly or an explosion last
    private const int MostEffectsOnATank = 2; // smoke and fire

    private readonly Battle battle;
    private readonly Dictionary<SceneObject, float> arrivals = []; // of the root objects that came after the first frame
    private readonly List<ParticleEmitter> emitters = [];
    private HashSet<SceneObject> scenery = [];
    private float startTime, enemyTurnTime;

    public FaultWatch(Battle battle) => (this.battle = battle).Turns.Owner.Add(this);

    public string? Fault { get; private set; }

    protected override void OnFirstFrame() => (startTime, scenery) = (Clock.Time, [.. Owner.Scene.Roots]);

    protected override void OnBeforeDrawing()
    {
        CheckNumbers();
        foreach (var tank in battle.Tanks) CheckFooting(tank);
        CheckTimes();
        CheckEffects();
    }

    private void Note(InvariantText fault) => Fault ??= InvariantText.Of(fault);

    private void CheckNumbers()
    {
        foreach (var root in Owner.Scene.Roots) CheckNumbers(root);
        if (!float.IsFinite(battle.Player.GetCurrentFirePower() + battle.Shells.windManager!.GetCurrentWindStrength())) Note($"NaN in the power or the wind");
    }

    private void CheckNumbers(SceneObject thing)
    {
        float sum = thing.Transform.LocalPosition.Length() + thing.Transform.LocalRotation.Length() + thing.Transform.LocalScale.Length();
        for (int i = 0; i < thing.Components.Count; i++)
        {
            sum += thing.Components[i] switch
            {
                RigidBody body => body.Velocity.Length() + body.AngularVelocity.Length(),
                TankHealth health => health.currentHealth,
                Camera camera => camera.FieldOfView,
                Image bar => bar.FillAmount,
                _ => 0f,
            };
        }

        if (!float.IsFinite(sum)) Note($"NaN in {thing.Name}");
        for (int i = 0; i < thing.Children.Count; i++) CheckNumbers(thing.Children[i]);
    }

    private void CheckFooting(TankHealth tank)
    {
        var position = tank.Transform.Position;
        if (!battle.IsOnMap(position)) Note($"{tank.Name} is off the map at {position}");
        else if (battle.HeightAboveGround(position) < -DeepestTracks) Note($"{tank.Name} is {-battle.HeightAboveGround(position):F2} under the ground at {position}");
    }

    private void CheckTimes()
    {
        if (!battle.IsOver && Clock.Time - startTime > battle.Turns.battleTimeLimit + Clock.LongestFrame) Note($"the battle outlived its time limit");

        enemyTurnTime = battle.Turns.IsAITurn() ? enemyTurnTime + Clock.FrameTime : 0f;
        if (enemyTurnTime > LongestEnemyTurn) Note($"{battle.Turns.GetCurrentEnemy()?.Name} does not fire");
    }

    private void CheckEffects()
    {
        foreach (var root in Owner.Scene.Roots)
        {
            if (scenery.Contains(root) || arrivals.TryAdd(root, Clock.Time)) continue;
            if (Clock.Time - arrivals[root] > LongestEffect) Note($"{root.Name} is never removed");
        }

        Scenes.CollectLive(emitters);
        int onTanks = emitters.Count(emitter => emitter.Owner.FindAtOrAbove<TankHealth>() != null);
        if (onTanks > MostEffectsOnATank * battle.Tanks.Count) Note($"{onTanks} effects have piled up on the tanks");
    }
}
