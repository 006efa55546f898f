using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>
/// Counts what the graphics card holds by asking the driver, so that an object we have lost track of counts too.
/// </summary>
internal static class GpuCensus
{
    /// <summary>A driver that uses names again hands out the lowest free one, with live ones above it.</summary>
    private const uint NamesBeyondTheNewest = 20_000;

    public static int Take(GL gl) =>
        Count(gl.GenBuffer, gl.DeleteBuffer, gl.IsBuffer)
        + Count(gl.GenTexture, gl.DeleteTexture, gl.IsTexture)
        + Count(gl.GenVertexArray, gl.DeleteVertexArray, gl.IsVertexArray)
        + Count(gl.GenFramebuffer, gl.DeleteFramebuffer, gl.IsFramebuffer)
        + Count(gl.GenRenderbuffer, gl.DeleteRenderbuffer, gl.IsRenderbuffer)
        + Count(gl.CreateProgram, gl.DeleteProgram, gl.IsProgram);

    private static int Count(Func<uint> create, Action<uint> delete, Func<uint, bool> exists)
    {
        var newest = create();
        delete(newest);
        return Enumerable.Range(1, (int)(newest + NamesBeyondTheNewest)).Count(name => exists((uint)name));
    }
}
