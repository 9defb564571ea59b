/*
 * Assembles the battle step by step and wires its parts together. Build is an iterator: the work
 * between two yields runs only when the caller asks for the next figure, and the figures rise to
 * 1, so the scene is complete only once it has been run to its end. The TurnManager is the hub,
 * made early and handed to the helpers, while its camera, player, enemies and shot upgrades are
 * filled in as they come to exist. That fixes the order: the camera and the player come before the
 * enemies, and the shot types after the player.
 */
namespace Quenmere.Content;

/// <summary>The battle: the player against four enemies. Its difficulty is set in <see cref="BattleTuning"/>.</summary>
internal static class BattleScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        // Shells pass through one another, so several in flight at once cannot knock each other
        // off course.
        scene.Engine.Physics.IgnoreCollisions(Layers.Shells, Layers.Shells);
        // The crater maker goes on the same object as the component that AddTo returns.
        Battlefield.AddTo(scene).Owner.Add(Craters());
        Ambience.AddTo(scene);
        yield return 0.35f;

        var turns = scene.Create("TurnManager").Add<TurnManager>();
        var hud = new BattleHud(scene, turns);
        // The wind is made before there is a player, because the projectile manager needs it; its
        // playerTank is filled in further down.
        var wind = scene.Create("WindManager").Add(new WindManager
        {
            turnManager = turns,
            windDisplayText = hud.AddWindReadOut(),
            maxWindStrength = BattleTuning.StrongestWind,
            gustChancePerTurn = BattleTuning.GustChance,
        });
        var shells = AddProjectiles(scene, wind);
        var camera = AddCamera(scene, turns, hud);
        yield return 0.5f;

        var player = turns.playerTank = AddPlayer(scene, turns, shells, hud);
        wind.playerTank = player.Transform;
        yield return 0.7f;

        // The spread runs the query once and stores the tanks. A query left lazy would build new
        // tanks each time it was walked. The order is that of BattleTuning.Enemies.
        turns.enemyTanks = [.. BattleTuning.Enemies.Select(post => AddEnemy(post, player, turns, shells, hud, camera))];
        yield return 0.9f;

        // Reads turns.playerTank, so it has to come after the player is added.
        AddShotTypes(scene, turns, shells);
        scene.Create("GameOverManager").Add(hud.AddResults(turns));
        DoubleClickGuard.AddTo(scene);
        yield return 1f;
    }

    // The default smoothing would flatten a standard shell's crater into a dimple.
    private static TerrainDestructor3D Craters() => new()
    {
        craterSound = Sounds.Crater,
        craterDepth = 2.4f,
        craterShape = new Curve(new(0f, 1f), new(1f, 0f, Slope: -1.6f)),
        smoothingIterations = 1,
        terrainSmoothingRadius = 9f,
    };

    /// <summary>
    /// The SoundSource and the manager share one object. The two masks name the land and the tanks
    /// but not the layer of the shells, and the prefabs are the shared templates, so a change to
    /// one of those reaches every shot made from it.
    /// </summary>
    private static ProjectileManager AddProjectiles(Scene scene, WindManager wind) =>
        scene.Create("ProjectileManager").Add<SoundSource>().Owner.Add(new ProjectileManager
        {
            windManager = wind,
            airResistance = BattleTuning.AirResistance,
            terrainLayer = LayerMask.Of(Layers.Land),
            tankLayer = LayerMask.Of(Layers.Tanks),
            standardProjectilePrefab = Shells.Standard,
            bombProjectilePrefab = Shells.Bomb,
            superBombProjectilePrefab = Shells.SuperBomb,
            multiShotProjectilePrefab = Shells.MultiShot,
            explosionEffectPrefab = Effects.Explosion,
            impactEffectPrefab = Effects.Impact,
            trailEffectPrefab = Effects.Trail,
            explosionSound = Sounds.Explosion,
            impactSound = Sounds.Impact,
            whistleSound = Sounds.Whistle,
        });

    private static Camera AddCamera(Scene scene, TurnManager turns, BattleHud hud)
    {
        // The controller's defaultFOV repeats this 50, so change the two together.
        var camera = scene.Create("MainCamera").Add(new Camera { FieldOfView = 50f });
        var director = turns.cameraController = camera.Owner.Add(new BattleCameraController
        {
            defaultPosition = new Vector3(0f, 17f, -28f),
            defaultRotation = new Vector3(19f, 0f, 0f),
            defaultFOV = 50f,
            maxFollowDistance = 1000f,
            rotationSpeed = 3f,
            projectileFollowHeight = 8f,
            projectileFollowDistance = 20f,
            tankFocusHeight = 6.6f,
            tankFocusDistance = 14f,
            turretFollowDistance = 15f,
            turretFollowHeight = 2.8f,
            orbitRadius = 11f,
            orbitHeight = 5.5f,
            orbitTiltAngle = -5f,
            orbitSpeed = 18f,
            turretViewButton = hud.AddTurretViewButton(),
        });
        camera.Owner.Add(new StaysAboveGround(clearance: 1.5f));
        // Starts the camera in the controller's resting pose, read from its fields so that the
        // numbers stand in one place. From 17 up and pitched down by 19 degrees, the middle of the
        // view meets height 0 about 17 / tan 19° ≈ 49 ahead, near z 21, between the player at 0
        // and the enemies from 29.5 on.
        camera.Transform.Position = director.defaultPosition;
        camera.Transform.Rotation = Rotations.FromEuler(director.defaultRotation);
        return camera;
    }

    private static TankController AddPlayer(Scene scene, TurnManager turns, ProjectileManager shells, BattleHud hud)
    {
        var rig = Tanks.Build(scene, BattleTuning.Player, Tags.Player, turns);
        rig.Health.healthBarFill = hud.AddPlayerBar(BattleTuning.Player.Livery);
        // The controller joins Health on the tank's own object, while the turret, barrel and fire
        // point it steers are children from the rig.
        var player = rig.Health.Owner.Add(new TankController
        {
            turnManager = turns,
            projectileManager = shells,
            turretTransform = rig.Turret,
            barrelTransform = rig.Barrel,
            firePoint = rig.FirePoint,
            turretRotationSpeed = 18f, // slow enough that a short click moves the aim by less than a tank's width
            barrelRotationSpeed = 20f,
            moveSound = Sounds.Move,
            fireSound = Sounds.PlayerFire,
        });
        // The controls take the finished controller, so they come last.
        hud.AddControls(player);
        return player;
    }

    /// <summary>
    /// Takes the scene from the player, which must therefore be in it already. The target is the
    /// player's Transform, not a copied position, so the enemy can read where the player stands
    /// now. The turning speeds are not set here and stay as AITankController declares them.
    /// </summary>
    private static AITankController AddEnemy(TankPost post, TankController player, TurnManager turns, ProjectileManager shells, BattleHud hud, Camera camera)
    {
        var rig = Tanks.Build(player.Owner.Scene, post, Tags.Enemy, turns);
        rig.Health.healthBarFill = hud.AddEnemyBar(rig.Health, post.Livery, camera);
        return rig.Health.Owner.Add(new AITankController
        {
            turnManager = turns,
            projectileManager = shells,
            playerTarget = player.Transform,
            turretTransform = rig.Turret,
            barrelTransform = rig.Barrel,
            firePoint = rig.FirePoint,
            moveSound = Sounds.Move,
            fireSound = Sounds.EnemyFire,
        });
    }

    private static void AddShotTypes(Scene scene, TurnManager turns, ProjectileManager shells)
    {
        var owner = scene.Create("ShotTypes");
        // Stored on the turn manager first, because the selection UI below takes it from there.
        // The tuning unlocks the bomb at 1 kill, the multi-shot at 2 and the super bomb at 3.
        turns.shotUpgradeManager = owner.Add(new ShotUpgradeManager
        {
            playerTank = turns.playerTank,
            bombShotUnlockKills = BattleTuning.KillsForBomb,
            multiShotUnlockKills = BattleTuning.KillsForMultiShot,
            superBombUnlockKills = BattleTuning.KillsForSuperBomb,
        });

        // The labels are white, and the selected colour is also that of the name under the buttons.
        owner.Add(new ShotSelectionUI
        {
            shotUpgradeManager = turns.shotUpgradeManager,
            turnManager = turns,
            unlockedColor = Theme.Control,
            lockedColor = Theme.Control,
            selectedColor = Theme.Action,
        });
        // The inner Add runs first, so the detonation controller is on the object before the hint
        // that is built around it.
        owner.Add(new DetonateHint(owner.Add(new BombDetonationController { turnManager = turns, projectileManager = shells })));
    }
}
