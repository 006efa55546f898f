/*
 * Uploads a mesh once, as a vertex buffer and an index buffer tied together by a vertex array, so
 * that Bind alone readies it for an indexed draw.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>The shader inputs that a vertex feeds; an instance's follow them.</summary>
    public const uint InputCount = 5;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array must be bound first, because it records the index buffer and the vertex
        // layout set below.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Five inputs in the order of the fields of MeshVertex; their number must match
        // InputCount, after which an instance's inputs begin.
        new VertexLayout(gl, Unsafe.SizeOf<MeshVertex>()).Floats(3).Floats(3).Floats(2).Shares().Shares();
    }

    public void Bind() => gl.BindVertexArray(array);

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
