using Quenmere.Game;
using static Quenmere.Game.ProjectileManager;
using static Quenmere.Game.TurnManager;

namespace Quenmere.Tests;

/// <summary>
/// A small, fully wired battle on level ground, with the wind off. The player stands at the origin facing +Z.
/// Nothing has run yet, so a test can change any field before its first frame.
/// </summary>
public sealed class Skirmish : TestGame
{
    public const int TankLayer = 8, ShellLayer = 9;

    private static readonly ParticleStyle Puff = new(new Material("Puff", Shader.Particle), ParticleShape.Puff);
    private static readonly Template Effect = new("Effect", effect => effect.Add(new ParticleEmitter(Puff)));

    private readonly SceneObject canvas;

    /// <param name="enemies">They stand in a row 40 units ahead, well to the right, and face −Z.</param>
    public Skirmish(int enemies = 1, int seed = 1) : base(seed)
    {
        Engine.Physics.IgnoreCollisions(ShellLayer, ShellLayer);
        Ground = AddFlatGround();
        Craters = Ground.Owner.Add<TerrainDestructor3D>();

        canvas = Add(new Canvas()).Owner;
        canvas.Add<PointerSurface>();
        Add(new PointerRouter());

        Camera = Add(new BattleCameraController { maxFollowDistance = 500f, turretViewButton = NewElement<Button>() });
        Turns = Add(new TurnManager { cameraController = Camera });
        Wind = Add(new WindManager { enableWind = false, windDisplayText = NewElement<Label>() });
        Shells = Add(new ProjectileManager { windManager = Wind, tankLayer = LayerMask.Of(TankLayer), explosionEffectPrefab = Effect });
        Shells.standardProjectilePrefab = Shells.bombProjectilePrefab = Shells.superBombProjectilePrefab = Shells.multiShotProjectilePrefab = Shell;

        Turns.playerTank = Player = NewPlayer();
        Turns.enemyTanks = Enemies = [.. Enumerable.Range(0, enemies).Select(NewEnemy)];
        Upgrades = Add(new ShotUpgradeManager());
        Selection = Add(new ShotSelectionUI());
        Detonator = Add(new BombDetonationController());
        Result = Add(new GameOverManager { youWinText = NewElement<Label>(), youLoseText = NewElement<Label>() });
        (Result.youWinPanel, Result.youLosePanel) = (Result.youWinText!.Owner, Result.youLoseText!.Owner);
    }

    /// <summary>As a bomb, it can be detonated for the whole of its flight.</summary>
    public static Template Shell { get; } = new("Shell", shell =>
    {
        shell.Layer = ShellLayer;
        shell.Add(new RigidBody { Mass = 2f });
        shell.Add(new SphereCollider { Radius = 0.2f });
        shell.Add(new ProjectileBehavior { splitDistance = 1000f });
    });

    public Terrain Ground { get; }
    public TerrainDestructor3D Craters { get; }
    public BattleCameraController Camera { get; }
    public TurnManager Turns { get; }
    public WindManager Wind { get; }
    public ProjectileManager Shells { get; }
    public TankController Player { get; }
    public AITankController[] Enemies { get; }
    public AITankController Enemy => Enemies[0];
    public ShotUpgradeManager Upgrades { get; }
    public ShotSelectionUI Selection { get; }
    public BombDetonationController Detonator { get; }
    public GameOverManager Result { get; }

    public TurnState State => Turns.GetCurrentState();

    /// <summary>The text of whichever result panel shows; empty while none does.</summary>
    public string Verdict => string.Concat(new[] { Result.youWinText!, Result.youLoseText! }.Where(text => text.IsLive).Select(text => text.Text));

    public static TankHealth HealthOf(Component tank) => tank.Owner.Find<TankHealth>()!;

    /// <summary>Runs the first frame.</summary>
    public Skirmish Begin()
    {
        RunFrames();
        return this;
    }

    /// <summary>A wind that never changes. Call it before the first frame.</summary>
    public void BlowSteadily(Vector3 wind)
    {
        (Wind.enableWind, Wind.windDirection, Wind.windStrength, Wind.windVariation) = (true, wind, wind.Length(), 0f);
        Wind.changeWindPerTurn = Wind.enableDynamicWind = false;
    }

    /// <summary>Gives every sample a world height, from its world x and z.</summary>
    public void ShapeGround(Func<float, float, float> heightAt)
    {
        var (map, corner) = (Ground.Heightmap!, Ground.Transform.Position);
        float spacing = map.Size.X / (map.Resolution - 1);
        var heights = new float[map.Resolution, map.Resolution];
        for (int row = 0; row < map.Resolution; row++)
        {
            for (int column = 0; column < map.Resolution; column++)
            {
                heights[row, column] = (heightAt(corner.X + column * spacing, corner.Z + row * spacing) - corner.Y) / map.Size.Y;
            }
        }

        map.WriteHeights(0, 0, heights);
    }

    public float AwaitState(TurnState state) => RunUntil(() => State == state);

    /// <summary>Holds Space and lets go. With the barrel level, a short charge drops the shell a few lengths ahead.</summary>
    public SceneObject Fire(float charge = 0.2f)
    {
        Hold(Key.Space, charge);
        return Shells.ActiveProjectiles[^1];
    }

    /// <summary>Wastes the player's turn and waits for the enemy's shell.</summary>
    public SceneObject ProvokeShot()
    {
        AwaitState(TurnState.PlayerTurn);
        Turns.OnPlayerFired(Launch(new Vector3(0f, -60f, 500f), Vectors.Down));
        AwaitState(TurnState.AITurn);
        AwaitState(TurnState.WaitingForProjectile);
        return Shells.ActiveProjectiles[^1];
    }

    /// <summary>A shell that no tank has fired, so the turn manager does not watch it.</summary>
    public SceneObject Launch(Vector3 from, Vector3 velocity, ProjectileType type = ProjectileType.Standard, bool isPlayers = true) =>
        Shells.CreateProjectile(type, from, velocity, isPlayers);

    public void DropShellOn(Component target, ProjectileType type = ProjectileType.Standard, bool isPlayers = true) =>
        AwaitLanding(Launch(target.Transform.Position + Vectors.Up * 4f, Vectors.Down * 20f, type, isPlayers));

    /// <summary>Destroys a tank with one shell.</summary>
    public void Kill(Component tank, bool byPlayer = true)
    {
        HealthOf(tank).currentHealth = 1f;
        DropShellOn(tank, isPlayers: byPlayer);
    }

    /// <summary>Where the shell first touched something; not a number if it never did.</summary>
    public Vector3 AwaitLanding(SceneObject shell)
    {
        var witness = shell.Add<Witness>();
        RunUntil(() => !shell.Exists());
        return witness.Point ?? Vector3.NaN;
    }

    private T NewElement<T>() where T : Component, new()
    {
        // Side by side along the top edge, so that none covers another.
        var element = canvas.CreateChild(typeof(T).Name);
        element.Add<UiRect>().Pin(new Vector2(0f, 1f), new Vector2(canvas.Children.Count * 50f, -30f), new Vector2(40f));
        var component = element.Add<T>();
        if (component is Button) element.Add<Image>();
        return component;
    }

    private TankController NewPlayer()
    {
        var tank = NewTank("PlayerTank", Vector3.Zero, heading: 0f);
        return tank.Add(new TankController
        {
            turretTransform = tank.FindChild("Turret")!.Transform,
            turnManager = Turns,
            projectileManager = Shells,
            powerBarFill = NewElement<Image>(),
            moveForwardButton = NewElement<Button>(),
            moveBackwardButton = NewElement<Button>(),
            turretLeftButton = NewElement<Button>(),
            turretRightButton = NewElement<Button>(),
            barrelUpButton = NewElement<Button>(),
            barrelDownButton = NewElement<Button>(),
            fireButton = NewElement<Button>(),
            resetPositionButton = NewElement<Button>(),
        });
    }

    private AITankController NewEnemy(int index) =>
        NewTank($"EnemyTank{index}", new Vector3(20f + 10f * index, 0f, 40f), heading: 180f)
            .Add(new AITankController { turnManager = Turns, projectileManager = Shells, playerTarget = Player.Transform });

    private SceneObject NewTank(string name, Vector3 position, float heading)
    {
        var tank = Scene.Create(name);
        tank.Layer = TankLayer;
        (tank.Transform.Position, tank.Transform.Rotation) = (position, Rotations.FromEuler(0f, heading, 0f));
        tank.Add(new BoxCollider { Center = new Vector3(0f, 0.65f, 0f), Size = new Vector3(2.6f, 1.3f, 4f) });

        var turret = Part(tank, "Turret", new Vector3(0f, 1.3f, 0f));
        turret.Add(new BoxCollider { Center = new Vector3(0f, 0.35f, 0f), Size = new Vector3(1.6f, 0.7f, 1.8f) });
        Part(Part(turret, "Barrel", new Vector3(0f, 0.4f, 0.8f)), "FirePoint", new Vector3(0f, 0f, 2.3f));

        tank.Add(new TankHealth
        {
            turnManager = Turns,
            healthBarFill = NewElement<Image>(),
            smokeEffectSpawnPoint = tank.CreateChild("Smoke").Transform,
            fireEffectSpawnPoint = tank.CreateChild("Fire").Transform,
            smokeEffectPrefab = Effect,
            fireEffectPrefab = Effect,
        });
        return tank;

        static SceneObject Part(SceneObject mount, string name, Vector3 offset)
        {
            var part = mount.CreateChild(name);
            part.Transform.LocalPosition = offset;
            return part;
        }
    }

    private sealed class Witness : Component
    {
        public Vector3? Point { get; private set; }

        protected override void OnContact(Contact contact) => Point ??= contact.Points[0];
    }
}
