namespace Quenmere.Platform;

/// <summary>
/// The one owner of a running game's state. It opens no window: a host feeds <see cref="Input"/>, calls
/// <see cref="RunFrame"/> and shows what the scene describes, so any number of engines can run side by side.
/// </summary>
public sealed class Engine : IDisposable
{
    private double unsteppedTime;

    /// <param name="scenes">The game's scenes, by build index.</param>
    /// <param name="seed">The same seed, frame times and input give the same game.</param>
    public Engine(IReadOnlyList<ScenePlan> scenes, int seed)
    {
        Random = new RandomSource(seed);
        Routines = new RoutineScheduler(Clock);
        Particles = new ParticlePool(Clock);
        Sounds = new SoundBoard(Clock);
        Scenes = new Scenes(this, scenes);
    }

    public Clock Clock { get; } = new();
    public Log Log { get; } = new();
    public Input Input { get; } = new();
    public Physics Physics { get; } = new();
    public RandomSource Random { get; }
    public Scenes Scenes { get; }
    public Ui Ui { get; } = new();
    public ParticlePool Particles { get; }
    public SoundBoard Sounds { get; }

    /// <summary>Variants that the game wants compiled ahead of use; the host takes them from here.</summary>
    public HashSet<ShaderVariant> ShadersToWarm { get; } = [];

    /// <summary>The object selected in the editor, whose wire spheres are drawn.</summary>
    public SceneObject? Selection { get; set; }

    public DateOnly Today { get; init; } = DateOnly.FromDateTime(DateTime.Now);

    /// <summary>Lets an exception in a hook or routine out of <see cref="RunFrame"/>, as tests want, instead of logging it.</summary>
    public bool StopsOnFaults { get; init; }

    public bool IsQuitting { get; private set; }

    internal RoutineScheduler Routines { get; }

    public void Quit() => IsQuitting = true;

    /// <param name="frameTime">Seconds since the previous frame.</param>
    /// <param name="present">Shows the frame; called with the bodies at their interpolated poses.</param>
    public void RunFrame(float frameTime, Action? present = null)
    {
        Clock.Advance(frameTime);
        Input.BeginFrame();
        Ui.UpdateLayout();
        Scenes.Call(Hook.Input);
        Scenes.Call(Hook.FirstFrame);
        StepPhysics();
        Scenes.Call(Hook.Frame);
        Routines.Resume(atEndOfFrame: false);
        Physics.ReadTransforms();
        Scenes.Call(Hook.BeforeDrawing);
        Particles.DropExpired();
        Sounds.DropEnded();
        present?.Invoke();
        Routines.Resume(atEndOfFrame: true);
        Scenes.EndFrame();
    }

    public void Dispose()
    {
        Scenes.CloseAll();
        Physics.Dispose();
    }

    /// <summary>An exception filter: logs the fault and lets the frame go on, unless <see cref="StopsOnFaults"/>.</summary>
    internal bool Survives(Exception fault, Component component)
    {
        if (StopsOnFaults) return false;
        Log.Error($"{component} failed: {fault}");
        return true;
    }

    private void StepPhysics()
    {
        for (unsteppedTime += Clock.FrameTime; unsteppedTime >= Clock.PhysicsStep; unsteppedTime -= Clock.PhysicsStep)
        {
            Physics.PlaceBodies(stepFraction: 1f);
            Scenes.Call(Hook.PhysicsStep);
            Physics.Step();
        }

        Physics.PlaceBodies((float)(unsteppedTime / Clock.PhysicsStep));
    }
}
