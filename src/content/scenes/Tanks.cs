/*
 * Puts tanks into a scene at two levels of completeness. StandAt gives a bare object at its post,
 * which is enough for the menu to hang a model on. Build starts from that same object and adds
 * physics, colliders, a hidden wreck and health, then returns a Rig with the parts needed to aim,
 * fire and follow the tank's health.
 */
namespace Quenmere.Content;

/// <summary>What the player's tank and the enemies have in common.</summary>
internal static class Tanks
{
    public readonly record struct Rig(TankHealth Health, Transform Turret, Transform Barrel, Transform FirePoint);

    /// <summary>An empty object standing at a post and facing its foe.</summary>
    public static SceneObject StandAt(Scene scene, TankPost post)
    {
        var tank = scene.Create(post.Name);
        tank.Layer = Layers.Tanks;
        tank.Transform.Position = post.Position;
        tank.Transform.Rotation = Rotations.LookAlong(BattleTuning.FacingOf(post));
        return tank;
    }

    /// <summary>A tank with its body, health and wreck; all that it lacks is someone to command it.</summary>
    public static Rig Build(Scene scene, TankPost post, string side, TurnManager turns)
    {
        var tank = StandAt(scene, post);
        tank.Tag = side;
        tank.Add(new RigidBody { Mass = 1000f, LinearDamping = 2f, AngularDamping = 5f });
        // Reaches from 0 to 1.3 above the tank's origin, since the centre sits at half the height.
        // The turret carries its own box, which therefore turns with it.
        tank.Add(new BoxCollider { Center = new Vector3(0f, 0.65f, 0f), Size = new Vector3(2.7f, 1.3f, 4.1f) });
        tank.Add(new SoundSource { IsPositional = true });

        var model = TankModel.Of(post.Livery);
        var (hull, turret, barrel, firePoint) = model.AddTo(tank);
        turret.Add(new BoxCollider { Center = new Vector3(0f, 0.4f, -0.05f), Size = new Vector3(1.75f, 0.8f, 2f) });

        // A child of the tank rather than of the hull, so that disabling the hull on death does
        // not hide the wreck as well.
        var wreck = tank.CreateChild("Wreck").Add(new Renderer(model.Wreck, TankModel.Soot)).Owner;
        wreck.IsActive = false;
        hull.Add(new LeavesBehind(wreck));

        // Current health starts equal to the maximum, and the side decides only the smoke: thin
        // for the player, the ordinary kind for anyone else.
        var health = tank.Add(new TankHealth
        {
            maxHealth = post.Health,
            currentHealth = post.Health,
            turnManager = turns,
            damageEffectPrefab = Effects.Damage,
            destructionEffectPrefab = Effects.Destruction,
            smokeEffectPrefab = side == Tags.Player ? Effects.ThinSmoke : Effects.Smoke,
            fireEffectPrefab = Effects.Fire,
            smokeEffectSpawnPoint = tank.CreateChild("SmokePoint", new Vector3(-0.95f, 1.6f, -1.35f)).Transform,
            fireEffectSpawnPoint = tank.CreateChild("FlamePoint", new Vector3(-0.9f, 1.25f, -1.3f)).Transform,
            objectsToDisableOnDeath = [hull, turret],
            damageSound = Sounds.Damage,
            criticalDamageSound = Sounds.CriticalDamage,
            destructionSound = Sounds.Destruction,
        });
        return new Rig(health, turret.Transform, barrel.Transform, firePoint.Transform);
    }
}
