namespace Quenmere.Platform;

/// <summary>A recipe for an object, of which any number of copies can be made.</summary>
/// <param name="build">Gives a new empty object its components, children and local placement.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A ball one unit across, with its own solid collider.</summary>
    public static Template Sphere { get; } = new("Sphere", sphere =>
    {
        sphere.Add(new Renderer(Mesh.UnitSphere, new Material("Plain", Shader.Lit)));
        sphere.Add(new SphereCollider { Radius = 0.5f });
    });

    /// <summary>A template that builds this one and then changes it.</summary>
    public Template Extend(string newName, Action<SceneObject> change) => new(newName, build + change);

    public SceneObject CopyAt(Scene scene, Vector3 position, Quaternion rotation)
    {
        var copy = scene.Create(name);
        copy.Build(build + (built => (built.Transform.Position, built.Transform.Rotation) = (position, rotation)));
        return copy;
    }

    /// <summary>A copy as a child, placed relative to its parent as the template says.</summary>
    public SceneObject CopyUnder(SceneObject parent)
    {
        var copy = parent.CreateChild(name);
        copy.Build(build);
        return copy;
    }
}
