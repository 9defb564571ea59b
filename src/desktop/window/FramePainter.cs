/*
 * Paints a frame in a fixed order. Paint first handles a change of scene, places the interface and
 * looks for a panel that hides all behind it. Then come shader warm-up, scene preparation and
 * photographs, which are drawn into targets of their own and so must be done before the screen
 * becomes the target. Last, the scene is painted from the first live camera, and the interface
 * over it.
 */
namespace Quenmere.Desktop;

/// <summary>Paints one frame: the scene, and the interface over it.</summary>
internal sealed class FramePainter
{
    private readonly Engine engine;
    private readonly Gpu gpu = new();
    private readonly ScenePainter scene;
    private readonly UiPainter ui;
    private readonly List<Camera> cameras = [];
    private readonly GpuCache<Photograph, RenderTarget> photographs;
    private Scene? paintedScene;

    public FramePainter(Engine engine)
    {
        this.engine = engine;
        scene = new ScenePainter(engine, gpu);
        photographs = new GpuCache<Photograph, RenderTarget>(Develop);
        ui = new UiPainter(gpu, texture => texture is Photograph photograph ? photographs[photograph].Color : gpu.TextureOf(texture));
    }

    public void Paint()
    {
        if (paintedScene != engine.Scenes.Current) ChangeScene();

        var size = engine.Ui.ScreenSize;
        var graphics = engine.Ui.PlaceGraphics();
        int cover = LastOpaqueCover(graphics, size);

        // Drivers finish compiling a shader only when something is drawn with it, so a warm-up draws the hidden scene too.
        bool isWarming = engine.ShadersToWarm.Count > 0;
        foreach (var variant in engine.ShadersToWarm) _ = gpu.ProgramOf(variant);
        // Emptied after isWarming was read, so a hidden scene is drawn for this one frame and not
        // again until more shaders are asked for.
        engine.ShadersToWarm.Clear();

        engine.Scenes.CollectLive(cameras);
        bool showsScene = cameras.Count > 0 && (cover < 0 || isWarming);
        if (showsScene) scene.Prepare();
        for (int i = Math.Max(cover, 0); i < graphics.Count; i++)
        {
            // Looked up just to have it developed now; if the interface were the first to ask,
            // Develop would switch targets in the middle of painting the screen.
            if (graphics[i].Graphic is Picture { Texture: Photograph photograph }) _ = photographs[photograph];
        }

        RenderTarget.UseScreen(size);
        if (showsScene && scene.HasSky(cameras[0])) Gpu.ClearDepth();
        else Gpu.Clear(Rgba.Black);
        if (showsScene) scene.Paint(new View(cameras[0], size));
        ui.Paint(graphics, Math.Max(cover, 0), size);
    }

    /// <summary>Nothing behind a solid full-screen panel needs drawing, which is what lets the splash appear so soon.</summary>
    private static int LastOpaqueCover(IReadOnlyList<PlacedGraphic> graphics, Vector2 screenSize)
    {
        for (int i = graphics.Count - 1; i >= 0; i--)
        {
            // Anything see-through, partly filled or round-cornered lets the scene show. A corner
            // radius of null does not match either, since the canvas's own radius then applies.
            if (graphics[i] is not { Graphic: Image { Color.A: >= 1f, FillAmount: >= 1f, CornerRadius: 0f }, Alpha: >= 1f } panel) continue;
            // The half pixel allows for the interface's rounding to whole pixels: a panel ending
            // at 1919.7 is painted up to 1920.
            var covered = panel.Area.Intersect(panel.Clip).Grown(0.5f);
            if (covered.Contains(Vector2.Zero) && covered.Contains(screenSize)) return i;
        }

        return -1;
    }

    private void ChangeScene()
    {
        paintedScene = engine.Scenes.Current;
        photographs.KeepOnly([]);
        gpu.DropUnused();

        // Now, while nobody would notice a pause, rather than in mid-battle.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private RenderTarget Develop(Photograph photograph)
    {
        // Needed here too, as a photograph can be developed in a frame whose scene is hidden and
        // was not prepared.
        scene.Prepare();
        var target = new RenderTarget(photograph.Width, photograph.Height, hasDepth: true);
        target.Use();
        Gpu.Clear(Rgba.Clear);
        scene.Paint(new View(photograph.Camera, new Vector2(photograph.Width, photograph.Height)));
        target.Finish();
        return target;
    }
}
