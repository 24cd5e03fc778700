/*
 * Builds one OpenGL program from a shared View source and a named one, both embedded in the
 * assembly, and sets its uniforms by name. The constructor puts the feature defines in front,
 * compiles the same text once per stage, links, and leaves the program in use. Set writes to
 * whichever program is current, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Hangtime.Desktop;

/// <summary>A file of the Shaders folder, which holds both stages, compiled with a set of features.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const uint TextureUnit = 0;
    public const uint ShadowUnit = 1;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // None has no bits and so adds no define; Textured | Glossy gives two lines, in the order
        // of their values.
        string source = string.Concat(Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature}\n")) + Read("View") + Read(name);
        Attach(ShaderType.VertexShader, "#define Vertex\n#define Varying out\n" + source);
        Attach(ShaderType.FragmentShader, "#define Varying in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            string log = gl.GetProgramInfoLog(handle).ReplaceLineEndings(" ");
            throw new DisplayException($"This OpenGL driver cannot build the {name} shader: {log}");
        }

        Use();
        // The program remembers the unit, so once is enough. A variant without this sampler gets
        // location -1, which OpenGL ignores.
        gl.Uniform1(Locate("shadowMap"), (int)ShadowUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Matrix4x4 stores its translation last, where OpenGL's column order expects it, so nothing is
    /// transposed.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            string log = gl.GetShaderInfoLog(shader).ReplaceLineEndings(" ");
            throw new DisplayException($"This OpenGL driver cannot compile a shader: {log}");
        }
        gl.AttachShader(handle, shader);
        // This only marks it: an attached shader lives until the program is deleted.
        gl.DeleteShader(shader);
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
