/*
 * Gathers what the scene holds and paints it for a view. Prepare runs first: it stores the light,
 * wind, renderers and terrains, and lets each terrain's painter catch up; Paint then relies on
 * that state and can serve several views. FindVisible builds one sorted list, which PaintRenderers
 * works through in two stretches with the terrains between them. Use gives materials the view and
 * the stored light.
 */
namespace Quenmere.Desktop;

/// <summary>Draws the open scene through a camera: solids from near to far, then the sky behind them, then particles.</summary>
internal sealed class ScenePainter(Engine engine, Gpu gpu)
{
    /// <summary>
    /// Stands in when the scene has no Daylight; Prepare recognises it and puts the sun straight
    /// overhead.
    /// </summary>
    private static readonly Daylight PlainDay = new();

    private readonly GpuCache<Terrain, TerrainPainter> terrainPainters = new(terrain => new TerrainPainter(terrain, gpu));
    private readonly ParticlePainter particles = new(gpu);
    private readonly List<Terrain> terrains = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<(Renderer Renderer, Material Material, float Distance)> visible = [];
    private Daylight daylight = PlainDay;
    private Vector3 toSun;
    private Vector4 wind;

    /// <summary>Catches up with the scene. This draws into targets of its own, so it comes before a frame's target is set.</summary>
    public void Prepare()
    {
        daylight = engine.Scenes.FindFirst<Daylight>() ?? PlainDay;
        toSun = daylight == PlainDay ? Vectors.Up : -daylight.Transform.Forward;
        wind = engine.Scenes.FindFirst<WindZone>() is { } zone ? new Vector4(zone.Velocity, zone.Turbulence) : Vector4.Zero;
        engine.Scenes.CollectLive(renderers);
        engine.Scenes.CollectLive(terrains);
        // Painters read the heightmap without checking it, so terrains that lack one must be gone
        // before any painter is made.
        terrains.RemoveAll(static terrain => terrain.Heightmap == null || terrain.Material == null);

        terrainPainters.KeepOnly(terrains);
        foreach (var terrain in terrains) terrainPainters[terrain].Prepare(renderers, toSun);
    }

    public bool HasSky(Camera camera) => daylight.SkyMaterial != null && camera.SeenLayers.Contains(daylight.Owner.Layer);

    public void Paint(in View view)
    {
        FindVisible(view);
        Gpu.DrawSolid();
        // Queues up to 2000 come before the terrains. The returned index lets the later call carry
        // on where this one stopped, so nothing is drawn twice or left out.
        int drawn = PaintRenderers(view, 0, lastQueue: 2000);
        foreach (var terrain in terrains)
        {
            if (view.Sees(terrain)) terrainPainters[terrain].Paint(view, this);
        }

        PaintRenderers(view, drawn, lastQueue: int.MaxValue);
        if (daylight.SkyMaterial is { } sky && view.Sees(daylight)) PaintSky(view, sky);
        // Particles have no layer of their own here; they show in views that include layer 0.
        if (view.Layers.Contains(0)) particles.Paint(engine.Particles.All, engine.Clock.Time, view);
        if (engine.Selection.Exists()) WirePainter.Paint(engine.Selection, view, gpu);
    }

    /// <summary>Starts drawing with a material in this scene's light.</summary>
    public GpuProgram Use(Material material, in View view, string keyword = "") => gpu.Use(material, keyword)
        .Set("worldToClip", view.WorldToClip).Set("eye", view.Eye).Set("time", engine.Clock.Time).Set("wind", wind)
        .Set("toSun", toSun).Set("sunlight", daylight.Sunlight).Set("skylight", daylight.Skylight)
        .Set("zenith", daylight.Zenith).Set("haze", daylight.Haze).Set("hazeDistance", daylight.HazeDistance);

    private void FindVisible(in View view)
    {
        visible.Clear();
        foreach (var renderer in renderers)
        {
            var (center, radius) = Bounds.Of(renderer);
            if (!view.Sees(renderer) || !view.Sees(center, new Vector3(radius))) continue;
            for (int i = 0; i < renderer.Materials.Count; i++)
            {
                // Each material gets its own entry, and the whole mesh is drawn for each: a
                // renderer with two materials is drawn twice.
                if (renderer.Materials[i].Shader != null) visible.Add((renderer, renderer.Materials[i], Vector3.Distance(center, view.Eye)));
            }
        }

        // The queue decides first and distance only within a queue: queue 2000 at distance 50
        // comes before queue 3000 at distance 5.
        visible.Sort(static (a, b) => (a.Material.RenderQueue, a.Distance).CompareTo((b.Material.RenderQueue, b.Distance)));
    }

    /// <summary>Draws on through the visible renderers up to a render queue, and says how far it got.</summary>
    private int PaintRenderers(in View view, int next, int lastQueue)
    {
        // Starts empty on each call, because painting the terrains in between may have put another
        // program in use.
        Material? inUse = null;
        for (; next < visible.Count && visible[next].Material.RenderQueue <= lastQueue; next++)
        {
            var (renderer, material, _) = visible[next];
            if (material != inUse) Use(inUse = material, view);
            gpu.MeshOf(renderer.Mesh).Draw(renderer.Transform.Matrix);
        }

        return next;
    }

    private void PaintSky(in View view, Material sky)
    {
        Use(sky, view);
        // The quad spans the view from -1 to 1. Each corner's position carries the view's ray
        // through it instead of a place in the world.
        gpu.Quads.Add(Corner(view, -1f, -1f), Corner(view, -1f, 1f), Corner(view, 1f, 1f), Corner(view, 1f, -1f));
        // Quads are drawn with the program in use at the flush, so this must happen before another
        // material is used.
        gpu.Quads.Flush();

        static QuadCorner Corner(in View view, float x, float y) => new(view.RayThrough(x, y), new Vector2(x, y), 0);
    }
}
