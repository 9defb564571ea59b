namespace Quenmere.Platform;

/// <summary>Draws a mesh at its object, once with each of its materials.</summary>
public sealed class Renderer(Mesh mesh, params Material[] materials) : Component
{
    private Material[] materials = materials;
    private bool hasOwnMaterials;

    public Mesh Mesh => mesh;
    public bool CastsShadow { get; init; } = true;

    /// <summary>What the mesh is drawn with; other renderers may share these.</summary>
    public IReadOnlyList<Material> Materials => materials;

    /// <summary>Materials that no other renderer uses: the first read replaces the shared ones with copies.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (!hasOwnMaterials) OwnMaterials = [.. materials.Select(shared => new Material(shared.Name, shared.Shader).CopyPropertiesFrom(shared))];
            return [.. materials];
        }
        set => (materials, hasOwnMaterials) = ([.. value], true);
    }
}
