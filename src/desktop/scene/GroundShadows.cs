namespace Quenmere.Desktop;

/// <summary>
/// The shadows on a terrain, seen from above: every caster is flattened onto the ground along the sunlight. Three
/// channels hold three slightly different suns, whose mean is a shadow that softens away from its caster; the fourth
/// is cast from higher up, for the gloom close beside things. Only the places where something has changed are redrawn.
/// </summary>
internal sealed class GroundShadows(GroundTextures ground, Forest forest, Gpu gpu) : IDisposable
{
    private const int Resolution = 2048;
    private const float SunRadius = 0.022f;

    // Gives the middle of the field more texels than its edges; the same as in field.glsl.
    private const float Crowding = 1.5f;

    private readonly RenderTarget target = gpu.SpareShadowMaps.TryPop(out var spare) ? spare : new(Resolution, Resolution, hasDepth: false);
    private readonly List<Bounds> spoiled = [];
    private Dictionary<Renderer, Matrix4x4> casters = [], earlierCasters = [];
    private Vector3 toSun;

    public GpuTexture Texture => target.Color;

    /// <summary>Marks the shadows of whatever is or was there for redrawing.</summary>
    public void Spoil(Bounds place) => spoiled.Add(place);

    public void Update(List<Renderer> renderers, Vector3 newToSun)
    {
        NoteMoves(renderers);
        Area? stale = newToSun == toSun ? null : new Area(new Vector2(-1e6f), new Vector2(1e6f));
        toSun = newToSun;

        // Changes that lie far apart wait their turn, which is cheaper than redrawing all that lies between them.
        for (int i = spoiled.Count - 1; i >= 0; i--)
        {
            var reach = Reach(spoiled[i]);
            if (stale?.Intersect(reach).IsEmpty == true) continue;
            stale = stale is { } area ? new Area(Vector2.Min(area.Min, reach.Min), Vector2.Max(area.Max, reach.Max)) : reach;
            spoiled.RemoveAt(i);
        }

        spoiled.Reverse(); // so that a thing that moves in every frame cannot keep the others waiting
        if (stale != null) Redraw(stale.Value);
    }

    public void Dispose() => gpu.SpareShadowMaps.Push(target);

    private void NoteMoves(List<Renderer> renderers)
    {
        (casters, earlierCasters) = (earlierCasters, casters);
        foreach (var renderer in renderers)
        {
            if (!renderer.CastsShadow) continue;
            var placement = casters[renderer] = renderer.Transform.Matrix;
            if (earlierCasters.TryGetValue(renderer, out var earlier) && earlier == placement) earlierCasters.Remove(renderer);
            else Spoil(Bounds.Of(renderer.Mesh, placement));
        }

        foreach (var (renderer, placement) in earlierCasters) Spoil(Bounds.Of(renderer.Mesh, placement));
        earlierCasters.Clear();
    }

    /// <summary>The ground, as world x and z, that the shadow of something standing on it can fall on.</summary>
    private Area Reach(Bounds caster)
    {
        var foot = new Vector2(caster.Center.X, caster.Center.Z);
        var tip = foot - new Vector2(toSun.X, toSun.Z) / MathF.Max(toSun.Y, 0.2f) * (2.5f * caster.Radius + 2f);
        return new Area(Vector2.Min(foot, tip), Vector2.Max(foot, tip)).Grown(caster.Radius + 0.5f);
    }

    private Vector2 ToTexel(Vector2 world)
    {
        var fromMiddle = (world - new Vector2(ground.Corner.X, ground.Corner.Z)) / new Vector2(ground.Size.X, ground.Size.Z) * 2f - Vector2.One;
        fromMiddle = Vector2.Clamp(fromMiddle, -Vector2.One, Vector2.One);
        return (fromMiddle * (1f + Crowding) / (Vector2.One + Vector2.Abs(fromMiddle) * Crowding) + Vector2.One) * (Resolution / 2f);
    }

    private void Redraw(Area area)
    {
        var texels = new Area(ToTexel(area.Min), ToTexel(area.Max));
        target.Use();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)texels.Min.X, (int)texels.Min.Y, (int)texels.Size.X + 1, (int)texels.Size.Y + 1);
        Gpu.DrawSolid();
        Gpu.Clear(Rgba.Clear);

        var program = ground.BindTo(gpu.ProgramOf(new ShaderVariant(Shader.Lit, ShaderPass.ShadowCaster)).Use());
        var sunFrame = Rotations.LookAlong(toSun);
        for (int channel = 0; channel < 4; channel++)
        {
            var (sin, cos) = float.SinCosPi(channel * 2f / 3f);
            Rlgl.ColorMask(channel == 0, channel == 1, channel == 2, channel == 3);
            program.Set("toSun", channel == 3 ? (toSun + Vectors.Up).Direction() : sunFrame.Rotate(new Vector3(sin * SunRadius, cos * SunRadius * 0.5f, 1f)))
                .Set("nudge", new Vector3(sin, 0f, cos) * 0.06f);

            forest.Paint((Shadows: this, Area: area), static (state, tree) => !state.Shadows.Reach(tree).Intersect(state.Area).IsEmpty);
            foreach (var (renderer, placement) in casters)
            {
                if (!Reach(Bounds.Of(renderer.Mesh, placement)).Intersect(area).IsEmpty) gpu.MeshOf(renderer.Mesh).Draw(placement);
            }

            // A software renderer queues every triangle in memory that it then keeps; the whole forest four times is too much.
            if (texels.Size.X >= Resolution) Gpu.AwaitDrawing();
        }

        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }
}
