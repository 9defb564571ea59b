/*
 * Checks which materials MenuMaterialFixer warms, how long it takes and that its final refresh
 * leaves the renderers looking the same. Time runs in steps of an eighth of a second, and
 * IsFixComplete marks the end of the work.
 */
using Quenmere.Game;

namespace Quenmere.Tests;

public sealed class MenuMaterialFixerTests : IDisposable
{
    /// <summary>
    /// An eighth is exact in binary, so sums of frames carry no rounding error and durations can be
    /// compared without a tolerance.
    /// </summary>
    private readonly TestGame game = new() { FrameTime = 0.125f };
    private readonly Material paint = new Material("Paint", Shader.Lit).With("_Color", Rgba.Red).With("_Smoothness", 0.3f);
    private readonly Material soil = new("Soil", Shader.Ground);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_usable_material_is_warmed_once_and_costs_one_frame()
    {
        var fixer = game.Add(new MenuMaterialFixer { materialsToWarmup = [paint, null, new Material("Bare", null), paint, soil] });
        game.RunFrames(2);
        Assert.Equal(
            ["MenuMaterialFixer: Assigned material at index 1 is NULL!", "MenuMaterialFixer: Material 'Bare' at index 2 has NULL shader!"],
            game.Errors);
        // The count of 3 includes paint twice; the repetition is dropped only when warming, as the
        // shader list below shows.
        Assert.Contains("MenuMaterialFixer: Will fix 3 assigned materials", game.Lines);

        game.RunFor(0.5f);
        Assert.Equal([new ShaderVariant(Shader.Lit)], game.Engine.ShadersToWarm);
        // An empty list is done 3.25 seconds after the start, counting the first two frames. Here
        // it is 0.25 + 0.5 + 2.75 = 3.5, which is one frame more for each of the two distinct
        // materials.
        Assert.Equal(2.5f + 2 * game.FrameTime, game.RunUntil(fixer.IsFixComplete));
        // The ground shader is warmed in two variants, plain and with the shadows keyword.
        Assert.Equal([new(Shader.Lit), new(Shader.Ground), new(Shader.Ground, Keyword: Shader.ShadowsKeyword)], game.Engine.ShadersToWarm);
        Assert.Empty(game.Warnings);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void With_no_materials_it_warns_and_is_done_in_three_seconds(bool enableDebugLogs, int warnings)
    {
        var fixer = game.Add(new MenuMaterialFixer { enableDebugLogs = enableDebugLogs });
        game.RunFrames(2);
        Assert.Equal(3f, game.RunUntil(fixer.IsFixComplete));
        Assert.Equal(warnings, game.Warnings.Count);
        // With debug logs off, the log holds nothing but the one warning.
        Assert.Equal(enableDebugLogs, game.Log.Count > warnings);
    }

    [Fact]
    public void Forcing_the_end_refreshes_once_and_leaves_every_renderer_looking_as_before()
    {
        Renderer[] renderers = [game.Add(new Renderer(Mesh.UnitSphere, paint)), game.Add(new Renderer(Mesh.UnitSphere, paint) { Enabled = false })];
        var fixer = game.Add(new MenuMaterialFixer { materialsToWarmup = [paint] });
        game.RunFor(1.5f);

        fixer.ForceCompleteFix();
        Assert.True(fixer.IsFixComplete());
        // The run goes well past the normal end, so a second refresh by the regular course would
        // appear in the log.
        game.RunFor(5f);

        Assert.Single(game.Lines, "MenuMaterialFixer: Refreshed 2 renderers");
        Assert.Equal([true, false], renderers.Select(renderer => renderer.Enabled));
        Assert.All(renderers, renderer =>
        {
            // The renderers end up with copies of the material, so the properties are compared and
            // not the object.
            Assert.NotSame(paint, renderer.Materials[0]);
            Assert.Equal(paint.Properties, renderer.Materials[0].Properties);
        });
    }
}
