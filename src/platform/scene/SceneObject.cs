namespace Quenmere.Platform;

/// <summary>A named node of a scene, with a pose, children and components.</summary>
public sealed class SceneObject
{
    public const string NoTag = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;
    private bool isBeingBuilt;
    private bool isEnding;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
        scene.RootList.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = NoTag;

    /// <summary>0 to 31; decides what the object collides with and which cameras see it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public Scene Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag. Switching it off switches off everything below it and ends their timed routines.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (value == isActive) return;
            isActive = value;
            Refresh();
        }
    }

    /// <summary>Active, below active parents only, in an open scene.</summary>
    public bool IsLive => isActive && !isBeingBuilt && !isEnding && (Parent?.IsLive ?? Scene.IsOpen);

    internal bool IsRemoved { get; private set; }

    /// <summary>A new empty child on the same layer.</summary>
    public SceneObject CreateChild(string name, Vector3 localPosition = default)
    {
        var child = Scene.Create(name);
        child.Transform.LocalPosition = localPosition;
        child.Layer = Layer;
        child.MoveUnder(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root object.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPose)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Relink(parent, parent?.Scene ?? Scene);
        if (keepWorldPose) (Transform.Position, Transform.Rotation) = (position, rotation);
        Refresh();
    }

    /// <summary>Moves the object into the persistent scene, where it outlives scene changes.</summary>
    public void KeepAcrossScenes()
    {
        MoveUnder(null, keepWorldPose: true);
        Relink(null, Scene.Engine.Scenes.Persistent);
        Refresh();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Find<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T FindOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>On this object, or else on the nearest ancestor that has one.</summary>
    public T? FindAtOrAbove<T>() where T : Component => Find<T>() ?? Parent?.FindAtOrAbove<T>();

    /// <summary>The first on this object or an active descendant, in hierarchy order.</summary>
    public T? FindAtOrBelow<T>() where T : Component
    {
        var match = Find<T>();
        for (int i = 0; match == null && i < children.Count; i++)
        {
            if (children[i].isActive) match = children[i].FindAtOrBelow<T>();
        }

        return match;
    }

    /// <summary>All on this object and its active descendants, in hierarchy order.</summary>
    public List<T> FindAllAtOrBelow<T>() where T : Component =>
        [.. Hierarchy().SelectMany(sceneObject => sceneObject.components).OfType<T>()];

    /// <summary>The direct child of exactly that name.</summary>
    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>This object and its descendants, each before its own children.</summary>
    public IEnumerable<SceneObject> Hierarchy(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.isActive).SelectMany(child => child.Hierarchy(includeInactive)).Prepend(this);

    /// <summary>Removes the object and its children at the end of the frame. Until then it works as before.</summary>
    public void Destroy() => Scene.Engine.Scenes.RemoveAtEndOfFrame(this);

    public void DestroyAtOnce()
    {
        if (isEnding) return;
        EndComponents();
        (Parent?.children ?? Scene.RootList).Remove(this);
        MarkRemoved();
    }

    public override string ToString() => Name;

    /// <summary>Holds back the hooks of whatever <paramref name="build"/> adds until all of it is there.</summary>
    internal void Build(Action<SceneObject> build)
    {
        isBeingBuilt = true;
        build(this);
        isBeingBuilt = false;
        Refresh();
    }

    internal void Refresh()
    {
        // By index, since the hooks may add components and children.
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++) children[i].Refresh();
    }

    internal void EndComponents()
    {
        isEnding = true;
        foreach (var component in components.ToArray()) component.End();
        foreach (var child in children.ToArray()) child.EndComponents();
    }

    internal void MarkRemoved()
    {
        IsRemoved = true;
        Scene.Engine.Scenes.NoteRemoval();
        foreach (var child in children) child.MarkRemoved();
    }

    private void Relink(SceneObject? parent, Scene scene)
    {
        // From the back, where a new object is: a scene may have many roots.
        var siblings = Parent?.children ?? Scene.RootList;
        siblings.RemoveAt(siblings.LastIndexOf(this));
        (parent?.children ?? scene.RootList).Add(this);
        Parent = parent;
        if (scene == Scene) return;
        foreach (var member in Hierarchy(includeInactive: true)) member.Scene = scene;
    }
}
