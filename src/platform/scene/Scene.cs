namespace Quenmere.Platform;

/// <summary>A set of scene objects that open and close together.</summary>
public sealed class Scene
{
    internal Scene(Engine engine, string name) => (Engine, Name) = (engine, name);

    public Engine Engine { get; }
    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>False while the scene is being built: none of its components runs until all of it is there.</summary>
    public bool IsOpen { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>A new empty root object at the origin.</summary>
    public SceneObject Create(string name) => new(this, name);

    internal void Open()
    {
        IsOpen = true;
        foreach (var root in RootList.ToArray()) root.Refresh();
    }

    internal void Close()
    {
        // Everything still exists while the destruction hooks run, so they can tidy up after one another.
        IsOpen = false;
        foreach (var root in RootList.ToArray()) root.EndComponents();
        foreach (var root in RootList) root.MarkRemoved();
        RootList.Clear();
    }
}
