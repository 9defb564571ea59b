namespace Quenmere.Tests;

/// <summary>A windowless engine that keeps its log and lets every fault out, with ways to let time pass and to play.</summary>
public class TestGame : IDisposable
{
    /// <summary>Starts on an empty open scene, to which a test adds what it needs.</summary>
    public TestGame(int seed = 1, IReadOnlyList<ScenePlan>? scenes = null)
    {
        Engine = new Engine(scenes ?? [], seed) { StopsOnFaults = true };
        Engine.Log.Written += (level, text) => Log.Add((level, text));
    }

    public Engine Engine { get; }
    public Scene Scene => Engine.Scenes.Current;
    public float FrameTime { get; set; } = 1f / 60f;
    public List<(LogLevel Level, string Text)> Log { get; } = [];
    public List<string> Lines => [.. Log.Select(line => line.Text)];
    public List<string> Warnings => LinesAt(LogLevel.Warning);
    public List<string> Errors => LinesAt(LogLevel.Error);

    /// <summary>Puts a component on a new root object.</summary>
    public T Add<T>(T component, string? name = null) where T : Component => Scene.Create(name ?? typeof(T).Name).Add(component);

    /// <summary>Level ground centred on the origin at world height 0, with room to dig.</summary>
    public Terrain AddFlatGround(float width = 256f, int resolution = 257)
    {
        var size = new Vector3(width, 40f, width);
        var terrain = Add(new Terrain { Heightmap = new Heightmap(resolution, size, Enumerable.Repeat(0.5f, resolution * resolution).ToArray()) });
        terrain.Transform.Position = -size / 2f;
        return terrain;
    }

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++) Engine.RunFrame(FrameTime);
    }

    public void RunFor(float seconds) => RunFrames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs until something holds and says how many game seconds that took; fails when it does not come about.</summary>
    public float RunUntil(Func<bool> condition, float limit = 60f)
    {
        float start = Engine.Clock.Time;
        while (!condition())
        {
            Assert.True(Engine.Clock.Time - start < limit, $"Still waiting after {limit} s.");
            RunFrames();
        }

        return Engine.Clock.Time - start;
    }

    public void Hold(Key key, float seconds)
    {
        Engine.Input.ReportKey(key, true);
        RunFor(seconds);
        Engine.Input.ReportKey(key, false);
        RunFrames();
    }

    /// <summary>Holds the pointer down on the middle of an element, for one frame unless told otherwise.</summary>
    public void Click(SceneObject element, float? seconds = null)
    {
        Engine.Input.ReportPointer(element.Find<UiRect>()!.ScreenArea.Center);
        Engine.Input.ReportPointerButton(true);
        RunFor(seconds ?? FrameTime);
        Engine.Input.ReportPointerButton(false);
        RunFrames();
    }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    private List<string> LinesAt(LogLevel level) => [.. Log.Where(line => line.Level == level).Select(line => line.Text)];
}
