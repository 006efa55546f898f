/*
 * Builds a program from two embedded files, putting a shared head in front of each: the version,
 * one #define for each feature, and the common scene code. The constructor compiles, links, points
 * the samplers at their texture units and ties the Scene block to its binding, throwing with the
 * driver's log if compiling or linking fails. Afterwards the Set methods change uniforms of
 * whichever program is current, so this one must be in use when they are called.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>The switches of the shader files, where <see cref="FineShadows"/> reads FINE_SHADOWS.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    /// <summary>
    /// Each feature needs a bit of its own, and its name is part of the contract with the shaders,
    /// since the #define is made from it.
    /// </summary>
    Figure = 1 << 0,
    Picture = 1 << 1,
    Cutout = 1 << 2,
    Unlit = 1 << 3,
    TwoSided = 1 << 4,
    Grain = 1 << 5,
    Shadows = 1 << 6,
    FineShadows = 1 << 7,
    Lamps = 1 << 8,
    DepthOnly = 1 << 9,
    Mirrored = 1 << 10,
    Stars = 1 << 11,
    Reflective = 1 << 12,
    Refractive = 1 << 13,
    Blur = 1 << 14,
}

/// <summary>A pair of the embedded shader files, compiled with some features switched on.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        // None has no bits, so it never passes the test and yields no #define.
        var switches = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // GLSL wants the version before everything else, and the switches must precede the code
        // that tests them.
        var head = $"#version 330 core\n{string.Concat(switches)}{Read("scene.glsl")}";
        Attach(ShaderType.VertexShader, head, vertexFile);
        Attach(ShaderType.FragmentShader, head + Read("fragment.glsl"), fragmentFile);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(Handle)}");
        }

        // Uniforms go to the program in use, so this must come before the sampler loop.
        gl.UseProgram(Handle);
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            // ShadowMap becomes the uniform shadowMap with the value 2. A sampler that the program
            // lacks has location -1, which OpenGL ignores.
            Set(JsonNamingPolicy.CamelCase.ConvertName(slot.ToString()), (int)slot);
        }

        // The largest uint is OpenGL's answer for a block that the program does not use.
        if (gl.GetUniformBlockIndex(Handle, "Scene") is var block and not uint.MaxValue)
        {
            gl.UniformBlockBinding(Handle, block, SceneUniforms.Binding);
        }
    }

    public uint Handle { get; }

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Numerics stores rows for row vectors and OpenGL reads columns for column vectors, so the
    /// same floats fit untransposed when the shader writes matrix * vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) =>
        gl.UniformMatrix4(Location(name), 1, transpose: false, (float*)&value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Asks the driver once for each name and remembers the answer, even -1.
    /// </summary>
    private int Location(string name) =>
        uniforms.TryGetValue(name, out var location) ? location : uniforms[name] = gl.GetUniformLocation(Handle, name);

    private void Attach(ShaderType type, string head, string file)
    {
        var shader = gl.CreateShader(type);
        // Errors are then numbered from the top of the file itself. The head must end with a line
        // break, because a directive needs its own line.
        gl.ShaderSource(shader, $"{head}#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(Handle, shader);
        // OpenGL only marks an attached shader for deletion, so the program can still link.
        gl.DeleteShader(shader);
    }
}
