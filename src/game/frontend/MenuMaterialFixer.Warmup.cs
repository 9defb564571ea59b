/*
 * Touches one material in the ways a scene load would, so that the cost is paid during the
 * warm-up. FixMaterialsAndShaders calls SimulateSceneLoadingMaterialAccess and then WarmupMaterial
 * for each material, within the same frame. The first reads the usual properties, the second warms
 * up shader variants, and both finish with a throw-away copy. Neither lets an exception out, so
 * one bad material cannot end the routine that calls them.
 */
namespace Quenmere.Game;

// The work on one material. What is read and copied here is not used: the point is to have done it once.
public sealed partial class MenuMaterialFixer
{
    /// <summary>
    /// A name that a material lacks costs only a Has check, so the list can mix the names used by
    /// different shaders.
    /// </summary>
    private static readonly string[] UsualProperties =
    [
        "_MainTex", "_BaseMap", "_AlbedoMap", "_DiffuseMap", "_ColorMap", "_Albedo",
        "_Color", "_BaseColor", "_MainColor", "_DiffuseColor", "_Tint", "_TintColor",
        "_Metallic", "_Smoothness", "_Glossiness", "_Alpha", "_Cutoff", "_SpecularHighlights", "_EnvironmentReflections",
        "_BumpMap", "_NormalMap", "_EmissionMap", "_OcclusionMap",
    ];

    private static readonly string[] UsualKeywords = ["", Shader.ShadowsKeyword, "_ADDITIONAL_LIGHTS", "_SHADOWS_SOFT"];

    private void SimulateSceneLoadingMaterialAccess(Material? material)
    {
        if (material?.Shader is not { } shader) return;
        try
        {
            _ = (shader.Name, material.RenderQueue);
            foreach (string property in UsualProperties.Where(material.Has))
            {
                // The reads are tried as texture, colour and number in that order, and the first
                // that succeeds ends the chain.
                _ = material.TryRead<Texture>(property, out _) || material.TryRead<Rgba>(property, out _) || material.TryRead<float>(property, out _);
            }

            MakeThrowAwayCopy(material);
        }
        catch (Exception failure)
        {
            if (enableDebugLogs) Log.Warning($"MenuMaterialFixer: Error simulating scene loading for material {material.Name}: {failure.Message}");
        }
    }

    private void WarmupMaterial(Material? material)
    {
        if (material?.Shader is not { } shader) return;
        try
        {
            var variant = new ShaderVariant(shader, ShaderPass.ForwardBase);
            var variants = new ShaderVariantSet();
            variants.TryAdd(variant);
            // The plain variant is warmed on its own first; the second call below covers the set
            // again after the keyword variants have joined it.
            variants.WarmUp(Engine);

            // Most shaders lack most of these keywords, and those additions simply fail.
            foreach (string keyword in UsualKeywords) variants.TryAdd(variant with { Keyword = keyword });
            variants.WarmUp(Engine);

            _ = material.RenderQueue;
            material.TryRead<Texture>("_MainTex", out _);
            material.TryRead<Texture>("_BaseMap", out _);
            material.TryRead<Rgba>("_Color", out _);
            material.TryRead<Rgba>("_BaseColor", out _);
            MakeThrowAwayCopy(material);
        }
        catch (Exception failure)
        {
            // The failure is reported only when debug logs are on; either way the routine goes on
            // to the next material.
            if (enableDebugLogs) Log.Warning($"MenuMaterialFixer: Error warming up material {material.Name}: {failure.Message}");
        }
    }

    private static void MakeThrowAwayCopy(Material material) => new Material(material.Name, material.Shader).CopyPropertiesFrom(material);
}
