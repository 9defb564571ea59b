/*
 * Compiles a vertex and a fragment shader from embedded text and sets their uniforms by name. The
 * constructor puts a version line and an optional keyword before each source, and Source fills in
 * the includes. Call Use before Set, because uniforms are written to whichever program is in use.
 * Uniform locations and texture slots are remembered for each name, and the setters return the
 * program so that calls can be chained.
 */
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Quenmere.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform that it does not have does nothing.</summary>
internal sealed unsafe class GpuProgram
{
    private const string Include = "#include ";

    private readonly Raylib_cs.Shader shader;
    private readonly Dictionary<string, int> locations = [];
    private readonly List<string> samplers = [];

    public GpuProgram(string vertexShader, string fragmentShader, string keyword)
    {
        // GLSL wants the version before any other statement, so it leads, and the keyword follows
        // where every included file can see it.
        string header = keyword == "" ? "#version 330\n" : $"#version 330\n#define {keyword}\n";

        // The compiler's complaints come as warnings, which are otherwise kept quiet.
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        shader = Raylib.LoadShaderFromMemory(header + Source(vertexShader + ".vert"), header + Source(fragmentShader + ".frag"));
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        // Raylib hands back its default shader when compiling fails, so an id of 0 is not the only
        // sign of failure.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shaders {vertexShader} and {fragmentShader} do not compile.");
        }
    }

    public GpuProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    public GpuProgram Set(string name, float value) => Set(name, &value, UniformType.Float);

    public GpuProgram Set(string name, Vector3 value) => Set(name, &value, UniformType.Vec3);

    public GpuProgram Set(string name, Vector4 value) => Set(name, &value, UniformType.Vec4);

    /// <summary>Shaders work in linear light, for which squaring is near enough.</summary>
    public GpuProgram Set(string name, Rgba color) => Set(name, new Vector3(color.R * color.R, color.G * color.G, color.B * color.B));

    public GpuProgram Set(string name, Matrix4x4 value)
    {
        // Matrix4x4 keeps its translation in the fourth row and raylib in the fourth column, hence
        // the transpose.
        if (LocationOf(name) is var location and >= 0) Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
        return this;
    }

    public GpuProgram Set(string name, GpuTexture texture)
    {
        if (!samplers.Contains(name)) samplers.Add(name);

        // Slot 0 is left to uploads, which bind their texture there at any time.
        int slot = samplers.IndexOf(name) + 1;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        Rlgl.ActiveTextureSlot(0);
        return Set(name, &slot, UniformType.Sampler2D);
    }

    /// <summary>
    /// An include line is replaced by the whole of the named file, whose own includes are filled in
    /// the same way, so files must not include each other in a ring. The marker must start the
    /// line.
    /// </summary>
    private static string Source(string file) => string.Join('\n', Embedded.Text(file).Split('\n')
        .Select(line => line.StartsWith(Include) ? Source(line[Include.Length..].Trim()) : line));

    private GpuProgram Set(string name, void* value, UniformType type)
    {
        if (LocationOf(name) is var location and >= 0) Rlgl.SetUniform(location, value, (int)type, 1);
        return this;
    }

    /// <summary>
    /// A missing uniform's -1 is remembered too, so raylib is asked only once for each name.
    /// </summary>
    private int LocationOf(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
