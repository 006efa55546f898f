/*
 * Streams quads through one vertex buffer, drawing each as two indexed triangles. Send replaces
 * the vertices and leaves the vertex array bound; Draw relies on that binding, so nothing may bind
 * another array in between. The index pattern never depends on the vertices, so it is rebuilt only
 * when more quads arrive than before.
 */
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>Quads of four vertices each, sent anew for every picture.</summary>
internal sealed class QuadStream<TVertex>
    where TVertex : unmanaged
{
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly GpuDevice device;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private int indexedQuads;

    public unsafe QuadStream(GpuDevice device, Action<VertexLayout> describe)
    {
        this.device = device;
        var gl = device.Gl;
        (array, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The name is not kept, since the vertex array remembers its index buffer.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        describe(new VertexLayout(gl, sizeof(TVertex)));
    }

    public void Send(ReadOnlySpan<TVertex> vertices)
    {
        var gl = device.Gl;
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 > indexedQuads)
        {
            // Rounding up makes regrowth rare: 20 vertices are 5 quads, which gives room for 8
            // quads, or 48 indices.
            indexedQuads = (int)BitOperations.RoundUpToPowerOf2((uint)vertices.Length / 4);
            int[] indices = [.. Enumerable.Range(0, indexedQuads * Corners.Length).Select(IndexAt)];
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }
    }

    public void Draw(int firstQuad, int quads) => device.DrawIndexed(quads * 2, firstTriangle: firstQuad * 2);

    /// <summary>
    /// Place 7 is in the second quad: 7 / 6 * 4 = 4, plus Corners[1] = 1, gives vertex 5.
    /// </summary>
    private static int IndexAt(int place) => (place / Corners.Length * 4) + Corners[place % Corners.Length];
}
