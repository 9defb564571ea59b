using System.Diagnostics.CodeAnalysis;

namespace Quenmere.Platform;

/// <summary>A shader with values for its properties. It holds nothing but memory, so it is simply dropped when done with.</summary>
public sealed class Material(string name, Shader? shader)
{
    private readonly Dictionary<string, object> properties = [];

    public string Name => name;
    public Shader? Shader => shader;

    /// <summary>Materials with lower numbers are drawn first.</summary>
    public int RenderQueue { get; set; } = 2000;

    /// <summary>Each value is a <see cref="Texture"/>, an <see cref="Rgba"/> or a <see cref="float"/>.</summary>
    public IReadOnlyDictionary<string, object> Properties => properties;

    public Material With(string property, Texture value) => Set(property, value);

    public Material With(string property, Rgba value) => Set(property, value);

    public Material With(string property, float value) => Set(property, value);

    public bool Has(string property) => properties.ContainsKey(property);

    /// <summary>False when the property is missing or holds another kind of value.</summary>
    public bool TryRead<T>(string property, [MaybeNullWhen(false)] out T value)
    {
        (bool found, value) = properties.GetValueOrDefault(property) is T held ? (true, held) : (false, default);
        return found;
    }

    public Material CopyPropertiesFrom(Material other)
    {
        RenderQueue = other.RenderQueue;
        foreach (var (property, value) in other.properties) properties[property] = value;
        return this;
    }

    private Material Set(string property, object value)
    {
        properties[property] = value;
        return this;
    }
}
