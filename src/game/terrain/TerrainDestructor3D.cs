/*
 * Turns crater requests into changes of the heightmap. CreateCrater only queues; OnFrame takes a
 * few requests, and for each one CreateCraterImmediate works out centre and depth, clears trees,
 * lowers the samples, adds a record and plays the sound. The records in activeCraters serve the
 * overlap test, the counts and the clean-up, and dropping one leaves its hole in the ground.
 * InitializeTerrain must have found the terrain and kept its heights before anything can be dug or
 * reset.
 */
namespace Quenmere.Game;

/// <summary>Digs craters into the terrain on its object. Requests wait in a queue, so that a volley does not stall one frame.</summary>
public sealed partial class TerrainDestructor3D : Component
{
    public sealed class CraterRequest
    {
        public Vector3 worldPosition;
        public float radius;
        public float damage;
    }

    public sealed class CraterData
    {
        public Vector3 worldPosition;
        public float radius;
        public float depth;
        public float creationTime;
    }

    private const float DamagePerDepth = 20f;

    [Heading("Crater Settings")]
    public float craterRadius = 5f; // for tests; a shell brings its own
    public float craterDepth = 2f; // of the deepest crater; the shallowest has half of it
    public int craterResolution = 32;
    public Curve? craterShape = new(new Curve.Key(0f, 1f), new Curve.Key(1f, 0f)); // share of the depth, from the centre (0) to the rim (1)

    [Heading("Terrain Settings")]
    public float terrainSmoothingRadius = 8f; // half the side of the smoothed square
    public int smoothingIterations = 2;
    public bool enableTerrainSmoothing = true;

    [Heading("Tree Removal")]
    public bool removeTreesInCrater = true;
    public float treeRemovalRadius = 1.2f; // in crater radii

    /// <summary>
    /// With 0 or less nothing is dug, so requests pile up and HasPendingCraters stays true once
    /// there is one.
    /// </summary>
    [Heading("Performance")]
    public int maxCratersPerFrame = 1;
    public float minCraterDistance; // between rims, where craters may not overlap
    public bool allowOverlappingCraters = true;
    public int maxActiveCraters = 100; // caps the records, not the holes
    public float craterCleanupTime = 60f; // seconds

    [Heading("Audio Only")]
    public SoundClip? craterSound;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    private readonly List<CraterData> activeCraters = []; // oldest first
    private readonly Queue<CraterRequest> craterQueue = new();
    private Terrain? terrain;
    private Heightmap? terrainData;
    private float[,]? originalHeights;
    private SoundSource? audioSource;

    /// <summary>
    /// None once the terrain is destroyed, even though terrainData may still hold its heightmap;
    /// digging is then skipped and tree counts are 0.
    /// </summary>
    private Heightmap? Map => terrain.Exists() ? terrainData : null;

    protected override void OnFirstFrame()
    {
        AutoSetupComponents();
        InitializeTerrain();
        SetupAudio();
    }

    protected override void OnFrame()
    {
        if (autoSetupAndAssign) AutoSetupComponents();
        autoSetupAndAssign = false;

        ProcessCraterQueue();
        CleanupOldCraters();
    }

    /// <summary>Only queues the crater.</summary>
    public void CreateCrater(Vector3 worldPosition, float radius, float damage) =>
        craterQueue.Enqueue(new CraterRequest { worldPosition = worldPosition, radius = radius, damage = damage });

    /// <summary>
    /// A request is dug or dropped in the same call that dequeues it, so false means that none is
    /// left half done.
    /// </summary>
    public bool HasPendingCraters() => craterQueue.Count > 0;

    public void ClearCraterQueue() => craterQueue.Clear();

    public int GetActiveCraterCount() => activeCraters.Count;

    public List<CraterData> GetActiveCraters() => [.. activeCraters];

    /// <summary>Above the terrain's base.</summary>
    public float GetTerrainHeightAtPosition(Vector3 worldPosition) => terrain.Exists() ? terrain.HeightAt(worldPosition) : 0f;

    /// <summary>Fills the craters in; the trees stay gone.</summary>
    public void ResetTerrain()
    {
        // Requests still in the queue are not dropped, and will be dug into the restored ground
        // unless ClearCraterQueue is called as well.
        if (terrainData == null || originalHeights == null) return;

        terrainData.WriteHeights(0, 0, originalHeights);
        activeCraters.Clear();
        Log.Info("Terrain reset to original state");
    }

    public void TestContinuousDeformation(Vector3 worldPosition, int numberOfHits)
    {
        Log.Info($"Testing continuous deformation at {worldPosition} with {numberOfHits} hits");
        for (int i = 1; i <= numberOfHits; i++)
        {
            var point = worldPosition + new Vector3(Random.Between(-0.5f, 0.5f), 0f, Random.Between(-0.5f, 0.5f));
            CreateCrater(point, craterRadius, damage: 100f);
            Log.Info($"Test crater {i}/{numberOfHits} created at {point}");
        }
    }

    private void AutoSetupComponents()
    {
        if (!terrain.Exists()) terrain = Owner.Find<Terrain>();
        if (terrain == null) Log.Error("TerrainDestructor3D: No Terrain component found! This script must be attached to a Terrain object.");
        else Log.Info("TerrainDestructor3D: Auto setup completed");
    }

    private void InitializeTerrain()
    {
        terrain = Owner.Find<Terrain>();
        terrainData = terrain?.Heightmap;
        if (terrainData == null)
        {
            Log.Error(terrain == null ? "TerrainDestructor3D: No Terrain component found!" : "TerrainDestructor3D: No TerrainData found!");
            return;
        }

        originalHeights = terrainData.ReadHeights(0, 0, terrainData.Resolution, terrainData.Resolution);
        Log.Info($"Terrain initialized: {terrainData.Resolution}x{terrainData.Resolution}");
    }

    private void SetupAudio() => audioSource = Owner.FindOrAdd<SoundSource>();

    private void ProcessCraterQueue()
    {
        // The limit is tested before the queue is touched; the other way round, one request more
        // would be dequeued and lost.
        for (int taken = 0; taken < maxCratersPerFrame && craterQueue.TryDequeue(out var request); taken++)
        {
            CreateCraterImmediate(request.worldPosition, request.radius, request.damage);
        }
    }

    private void CreateCraterImmediate(Vector3 worldPosition, float radius, float damage)
    {
        if (Map is not { } map) return;
        if (!allowOverlappingCraters && IsTooCloseToExistingCrater(worldPosition, radius))
        {
            Log.Info("Crater too close to existing crater, skipping");
            return;
        }

        // From here on the centre is in heightmap samples, and its Y holds the z coordinate: a
        // quarter of the way along 512 samples is 128.
        var center = ToFractions(map, worldPosition) * map.Resolution;
        // With craterDepth 2 the depth stays within 1 to 2: damage 100 gives 5, cut to 2; 30 gives
        // 1.5; 10 gives 0.5, raised to 1.
        float depth = MathF.Max(0.5f * craterDepth, MathF.Min(craterDepth, damage / DamagePerDepth));
        if (removeTreesInCrater) RemoveTreesInArea(map, worldPosition, treeRemovalRadius * radius);
        ModifyHeightmap(map, Maths.RoundToInt(center.X), Maths.RoundToInt(center.Y), radius, depth);

        activeCraters.Add(new CraterData { worldPosition = worldPosition, radius = radius, depth = depth, creationTime = Clock.Time });
        CreateCraterEffects();
        Log.Info($"Crater created at {worldPosition} with radius {radius} and depth {depth} (Overlapping allowed: {allowOverlappingCraters})");
    }

    private void CreateCraterEffects() => audioSource?.PlayOnce(craterSound);

    /// <summary>
    /// Height counts in the distance too. Two craters of radius 5 with no extra gap clash at 9
    /// apart, but not at exactly 10. Only craters still on record can block.
    /// </summary>
    private bool IsTooCloseToExistingCrater(Vector3 position, float radius) =>
        activeCraters.Exists(crater => Vector3.Distance(crater.worldPosition, position) < crater.radius + radius + minCraterDistance);

    // The aged records go first and then the oldest; in a list sorted by age both are at the front.
    private void CleanupOldCraters()
    {
        // Age alone removes nothing: while the records are within the cap, old ones stay.
        if (activeCraters.Count <= maxActiveCraters) return;

        int aged = activeCraters.Count(crater => Clock.Time - crater.creationTime > craterCleanupTime);
        // With 101 records and a cap of 100, 30 aged ones leave 71, and with none aged just the
        // oldest goes. A negative cap counts as 0, as RemoveRange would otherwise be asked for
        // more than the list holds.
        activeCraters.RemoveRange(0, Math.Max(aged, activeCraters.Count - Math.Max(maxActiveCraters, 0)));
        Log.Info($"Crater cleanup: {activeCraters.Count} active craters remaining");
    }

    /// <summary>A point's x and z as fractions of the terrain's size.</summary>
    private Vector2 ToFractions(Heightmap map, Vector3 worldPosition)
    {
        // The object's position is taken as the corner with the lowest x and z. On a terrain 200
        // wide that starts at x = -100, a point at -50 gives 0.25; points outside give values
        // below 0 or above 1.
        var local = worldPosition - Transform.Position;
        return new Vector2(local.X / map.Size.X, local.Z / map.Size.Z);
    }
}
