namespace Quenmere.Platform;

/// <summary>The open scene and the persistent one: loading, and finding things in them. Only active objects are found.</summary>
public sealed class Scenes
{
    private readonly Engine engine;
    private readonly IReadOnlyList<ScenePlan> plans;
    private readonly Queue<SceneLoad> loads = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly List<Component> components = [];
    private bool hasRemovals;

    internal Scenes(Engine engine, IReadOnlyList<ScenePlan> plans)
    {
        (this.engine, this.plans) = (engine, plans);
        Persistent = new Scene(engine, "Persistent");
        Persistent.Open();
        Current = new Scene(engine, "Empty");
        Current.Open();
    }

    public Scene Current { get; private set; }

    /// <summary>Holds the objects that outlive scene changes.</summary>
    public Scene Persistent { get; }

    /// <summary>Starts loading a scene over the next frames; none for an unknown build index.</summary>
    public SceneLoad? Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= plans.Count) return null;
        var load = new SceneLoad(engine, plans[buildIndex]);
        loads.Enqueue(load);
        return load;
    }

    public SceneLoad? Load(string name) => Load(plans.TakeWhile(plan => plan.Name != name).Count());

    /// <summary>Builds and opens a scene at once. For the host, between frames.</summary>
    public void Open(int buildIndex)
    {
        var load = new SceneLoad(engine, plans[buildIndex]);
        while (load.Advance()) { }
        SwapTo(load.Scene);
    }

    public T? FindFirst<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T match && match.Owner.IsLive) return match;
        }

        return null;
    }

    /// <summary>In the order of their creation, whether enabled or not.</summary>
    public List<T> FindAll<T>() where T : Component => [.. components.OfType<T>().Where(match => match.Owner.IsLive)];

    /// <summary>Refills <paramref name="found"/> with the live components of a type, for callers that ask every frame.</summary>
    public void CollectLive<T>(List<T> found) where T : Component
    {
        found.Clear();
        foreach (var component in components)
        {
            if (component.IsLive && component is T match) found.Add(match);
        }
    }

    public IEnumerable<SceneObject> ActiveObjects() =>
        Current.Roots.Concat(Persistent.Roots).Where(root => root.IsActive).SelectMany(root => root.Hierarchy());

    public SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    public SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(found => found.Tag == tag);

    public List<SceneObject> FindAllTagged(string tag) => [.. ActiveObjects().Where(found => found.Tag == tag)];

    internal void Register(Component component) => components.Add(component);

    internal void RemoveAtEndOfFrame(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    internal void NoteRemoval() => hasRemovals = true;

    internal void Call(Hook hook)
    {
        // By index, since hooks add components.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive) components[i].Call(hook);
        }
    }

    internal void EndFrame()
    {
        while (doomed.TryDequeue(out var sceneObject)) sceneObject.DestroyAtOnce();
        if (loads.TryPeek(out var load) && !load.Advance()) SwapTo(loads.Dequeue().Scene);

        if (hasRemovals) components.RemoveAll(static component => component.IsRemoved);
        hasRemovals = false;
    }

    internal void CloseAll()
    {
        Current.Close();
        Persistent.Close();
    }

    private void SwapTo(Scene scene)
    {
        Current.Close();
        engine.Particles.Clear();
        Current = scene;
        scene.Open();
    }
}
