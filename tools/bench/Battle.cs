namespace Quenmere.Bench;

/// <summary>The main parts of the shipped battle scene, while it is open in an engine.</summary>
public sealed class Battle
{
    public const float FrameTime = 1f / 60f;

    private Battle(Engine engine, TurnManager turns)
    {
        (Engine, Turns) = (engine, turns);
        Shells = engine.Scenes.FindFirst<ProjectileManager>()!;
        Ground = engine.Scenes.FindFirst<Terrain>()!;
        PlayerHealth = Player.Owner.Find<TankHealth>()!;
        Enemies = [.. turns.enemyTanks!.Select(enemy => enemy!.Owner.Find<TankHealth>()!)];
        Tanks = [PlayerHealth, .. Enemies];
    }

    public Engine Engine { get; }
    public TurnManager Turns { get; }
    public ProjectileManager Shells { get; }
    public Terrain Ground { get; }
    public TankController Player => Turns.playerTank!;
    public TankHealth PlayerHealth { get; }
    public IReadOnlyList<TankHealth> Enemies { get; }
    public IReadOnlyList<TankHealth> Tanks { get; }

    /// <summary>Every shell since this was first asked for, in launch order.</summary>
    public List<ShellProbe> FiredShells => (Turns.Owner.Find<ShellLog>() ?? Turns.Owner.Add(new ShellLog(this))).Shells;

    /// <summary>False once another scene has taken its place.</summary>
    public bool IsOpen => Turns.Exists();

    public bool IsOver => Turns.GetCurrentState() == TurnManager.TurnState.BattleEnd;
    public bool IsLost => PlayerHealth.IsDestroyed();
    public bool IsWon => !IsLost && Enemies.All(enemy => enemy.IsDestroyed());

    /// <summary>None while the engine shows another scene.</summary>
    public static Battle? In(Engine engine) => engine.Scenes.FindFirst<TurnManager>() is { } turns ? new Battle(engine, turns) : null;

    /// <summary>Opens the battle at once, without the menu. Its first frame is still to come.</summary>
    public static Battle Open(Engine engine)
    {
        engine.Scenes.Open(GameScenes.Battle);
        return In(engine)!;
    }

    /// <summary>An engine without a window, out of which any exception escapes.</summary>
    public static Engine NewEngine(int seed) => new(GameScenes.All, seed) { StopsOnFaults = true };

    /// <summary>Plays one battle for each seed from 1 up, on every core, and keeps their order.</summary>
    public static List<T> SideBySide<T>(int battles, Func<int, T> play) => [.. Enumerable.Range(1, battles).AsParallel().AsOrdered().Select(play)];

    public Button ButtonFor(ProjectileType type)
    {
        var panel = Engine.Scenes.FindFirst<ShotSelectionUI>()!;
        return type switch
        {
            ProjectileType.Bomb => panel.shotButton2!,
            ProjectileType.MultiShot => panel.shotButton3!,
            ProjectileType.SuperBomb => panel.shotButton4!,
            _ => panel.shotButton1!,
        };
    }

    public float HeightAboveGround(Vector3 point) => point.Y - Ground.GroundAt(point).Y;

    public bool IsOnMap(Vector3 point)
    {
        var (local, size) = (point - Ground.Transform.Position, Ground.Heightmap!.Size);
        return local.X >= 0f && local.Z >= 0f && local.X <= size.X && local.Z <= size.Z;
    }
}
