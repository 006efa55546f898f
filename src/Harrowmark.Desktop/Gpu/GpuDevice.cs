using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>What one picture cost to draw.</summary>
public readonly record struct DrawCounts(int DrawCalls, int Triangles);

/// <summary>The texture unit that each sampler of the shaders reads; a sampler has the name of its slot.</summary>
internal enum TextureSlot
{
    Picture,
    Patterns,
    ShadowMap,
    MirrorImage,
    BedImage,
    BedDepth,
    FigureCorners,
    FigureRuns,
    FigureBones,
}

/// <summary>The OpenGL context, with the objects that every part of the renderer shares.</summary>
internal sealed class GpuDevice
{
    private readonly Dictionary<(string, string, ShaderFeatures), ShaderProgram> programs = [];
    private readonly uint noVertices;

    public GpuDevice(GL gl)
    {
        Gl = gl;
        noVertices = gl.GenVertexArray();
        MostSamples = gl.GetInteger(GLEnum.MaxSamples);
        Textures = new TextureStore(gl);
    }

    public GL Gl { get; }

    public int MostSamples { get; }

    public DrawCounts Counts { get; private set; }

    public TextureStore Textures { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(picturesKept: 900);

    /// <summary>Kept only briefly: a window that is being resized asks for new ones with every picture.</summary>
    public GpuCache<(TargetUse, int, int, int), RenderTarget> Targets { get; } = new(picturesKept: 3);

    public void BeginPicture()
    {
        Counts = default;
        Meshes.Age();
        Targets.Age();
        Textures.Cache.Age();
    }

    /// <summary>Makes a program the current one, compiling it when it is first needed.</summary>
    public ShaderProgram Use(string vertexFile, string fragmentFile, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((vertexFile, fragmentFile, features), out var program))
        {
            programs[(vertexFile, fragmentFile, features)] = program = new ShaderProgram(Gl, vertexFile, fragmentFile, features);
        }

        Gl.UseProgram(program.Handle);
        return program;
    }

    public GpuMesh MeshOf(Mesh mesh) => Meshes.Find(mesh) ?? Meshes.Add(mesh, new GpuMesh(Gl, mesh));

    public RenderTarget Target(TargetUse use, int width, int height, int samples = 1)
    {
        var key = (use, Math.Max(width, 1), Math.Max(height, 1), Math.Min(samples, MostSamples));
        return Targets.Find(key) ?? Targets.Add(key, new RenderTarget(Gl, use, key.Item2, key.Item3, key.Item4));
    }

    public void Bind(TextureSlot slot, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(kind, texture);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>Sets how the next draws treat what is there. Colours come with their alpha multiplied in.</summary>
    public void Configure(bool blends, bool testsDepth, bool writesDepth, bool cullsBacks = false)
    {
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.CullFace, cullsBacks);
        Gl.DepthMask(writesDepth);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public unsafe void DrawIndexed(int triangles, int instances = 1, int firstTriangle = 0)
    {
        var offset = (void*)(firstTriangle * 3 * sizeof(int));
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, offset, (uint)instances);
        Count(triangles * instances);
    }

    /// <summary>Draws triangles whose corners the vertex shader makes up or fetches by itself.</summary>
    public void DrawUnfed(int triangles, int instances = 1)
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, (uint)triangles * 3, (uint)instances);
        Count(triangles * instances);
    }

    private void Count(int triangles) => Counts = new DrawCounts(Counts.DrawCalls + 1, Counts.Triangles + triangles);
}
