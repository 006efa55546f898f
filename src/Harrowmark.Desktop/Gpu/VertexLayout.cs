using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>Describes the fields of a vertex, in order, to the bound vertex array and from the bound buffer.</summary>
/// <param name="location">The shader input that the first field feeds.</param>
/// <param name="offset">In bytes, of the first field.</param>
internal unsafe struct VertexLayout(GL gl, int stride, uint location = 0, int offset = 0, bool perInstance = false)
{
    public VertexLayout Floats(int count)
    {
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        return Next(count * sizeof(float));
    }

    /// <summary>Four bytes that the shader reads as shares of 0..1.</summary>
    public VertexLayout Shares()
    {
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);
        return Next(4);
    }

    public VertexLayout Integers(int count)
    {
        gl.VertexAttribIPointer(location, count, VertexAttribIType.UnsignedInt, (uint)stride, (void*)offset);
        return Next(count * sizeof(uint));
    }

    private readonly VertexLayout Next(int bytes)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
        return new VertexLayout(gl, stride, location + 1, offset + bytes, perInstance);
    }
}
