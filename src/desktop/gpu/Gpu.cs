namespace Quenmere.Desktop;

/// <summary>The platform's meshes, textures and shaders as the graphics card holds them, and the states they are drawn in.</summary>
internal sealed class Gpu
{
    private const int CounterClockwiseFaces = 0;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<PaintedTexture, GpuTexture> textures = new(GpuTexture.From);
    private readonly Dictionary<(string, string, string), GpuProgram> programs = [];

    public Gpu()
    {
        // The world is left-handed and the view keeps it so; its front faces therefore reach the screen clockwise.
        Rlgl.SetCullFace(CounterClockwiseFaces);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    public QuadStream Quads { get; } = new();

    /// <summary>Handed from scene to scene: freeing and making textures this large leaves holes in a software renderer's heap.</summary>
    public Stack<RenderTarget> SpareShadowMaps { get; } = new();

    public static void Clear(Rgba color)
    {
        uint packed = color.Pack();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>For a frame whose every pixel is about to be painted anyway.</summary>
    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Clear(Rgba.Black);
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Waits until all that was asked for has been drawn, by reading a pixel of it back.</summary>
    public static unsafe void AwaitDrawing() => Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));

    public static void DrawSolid()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
    }

    /// <summary>For colours that are already multiplied by their alpha.</summary>
    public static void DrawBlended(bool behindSolids)
    {
        if (behindSolids) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
    }

    public GpuMesh MeshOf(Mesh mesh) => meshes[mesh];

    public GpuTexture TextureOf(Texture texture) => textures[(PaintedTexture)texture];

    public GpuProgram ProgramOf(Shader shader, string keyword = "") => ProgramOf(new ShaderVariant(shader, Keyword: keyword));

    public GpuProgram ProgramOf(ShaderVariant variant) => (variant.Pass, variant.Shader.Name) switch
    {
        (ShaderPass.ShadowCaster, _) => Program("shadow", "plain"),
        (_, nameof(Shader.Lit)) => Program("lit", "lit"),
        (_, nameof(Shader.FarLand)) => Program("farland", "farland"),
        (_, nameof(Shader.Foliage)) => Program("foliage", "plain"),
        (_, nameof(Shader.Ground)) => Program("ground", "ground", variant.Keyword),
        (_, nameof(Shader.Sky)) => Program("sky", "sky"),
        (_, nameof(Shader.Particle)) => Program("quad", "quad"),
        _ => throw new NotSupportedException($"There is no program for the shader {variant.Shader.Name}."),
    };

    public GpuProgram Program(string vertexShader, string fragmentShader, string keyword = "")
    {
        var key = (vertexShader, fragmentShader, keyword);
        return programs.TryGetValue(key, out var program) ? program : programs[key] = new GpuProgram(vertexShader, fragmentShader, keyword);
    }

    /// <summary>Starts drawing with a material's shader, each of its properties in the uniform of the same name.</summary>
    public GpuProgram Use(Material material, string keyword = "")
    {
        var program = ProgramOf(material.Shader!, keyword).Use();
        program.Set("_Color", Rgba.White).Set("_Smoothness", 0f).Set("_Glow", 0f);
        foreach (var (name, value) in material.Properties)
        {
            if (value is Texture texture) program.Set(name, TextureOf(texture));
            else if (value is Rgba color) program.Set(name, color);
            else program.Set(name, (float)value);
        }

        return program;
    }

    public void DropUnused()
    {
        meshes.DropUnused();
        textures.DropUnused();
    }
}
