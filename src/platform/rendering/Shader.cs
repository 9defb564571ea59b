namespace Quenmere.Platform;

/// <summary>A way of drawing, by name; the host holds the program.</summary>
/// <param name="keywords">The switches that its variants can set.</param>
public sealed class Shader(string name, params string[] keywords)
{
    /// <summary>Makes a variant take the shadows that the sun casts.</summary>
    public const string ShadowsKeyword = "_MAIN_LIGHT_SHADOWS";

    /// <summary>Vertex colours under sun and sky. Properties: "_Color", "_Smoothness", "_Glow".</summary>
    public static Shader Lit { get; } = new("Lit");

    /// <summary>Vertex colours, swaying in the wind.</summary>
    public static Shader Foliage { get; } = new("Foliage");

    /// <summary>A terrain. Properties: "_MainTex" (colours over the whole field), "_DetailTex", "_RockColor", "_SoilColor".</summary>
    public static Shader Ground { get; } = new("Ground", ShadowsKeyword);

    /// <summary>Land beyond a terrain's edge, in vertex colours. Property: "_DetailTex".</summary>
    public static Shader FarLand { get; } = new("FarLand");

    /// <summary>The sky. Property: "_MainTex" (the density of the clouds).</summary>
    public static Shader Sky { get; } = new("Sky");

    /// <summary>Particles. Property: "_MainTex" (the four shapes side by side).</summary>
    public static Shader Particle { get; } = new("Particle");

    public string Name => name;
    public IReadOnlyList<string> Keywords => keywords;
}

public enum ShaderPass { ForwardBase = 4, ShadowCaster = 8 }

/// <summary>One compiled form of a shader: for a pass, with one keyword or none.</summary>
public readonly record struct ShaderVariant(Shader Shader, ShaderPass Pass = ShaderPass.ForwardBase, string Keyword = "");

/// <summary>Variants to compile ahead of their first use, which would otherwise hold up a frame.</summary>
public sealed class ShaderVariantSet
{
    private readonly HashSet<ShaderVariant> variants = [];

    /// <summary>False, and nothing is added, when the shader has no such keyword.</summary>
    public bool TryAdd(ShaderVariant variant)
    {
        if (variant.Keyword != "" && !variant.Shader.Keywords.Contains(variant.Keyword)) return false;
        variants.Add(variant);
        return true;
    }

    /// <summary>The host compiles them when it shows this frame.</summary>
    public void WarmUp(Engine engine) => engine.ShadersToWarm.UnionWith(variants);
}
