/*
 * Sends rows to a buffer and exposes it as a buffer texture in the given slot. Each Send replaces
 * the whole table and binds it again, so it must come before the draws that read it.
 */
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>A table that a vertex shader reads by index, sixteen bytes to a row.</summary>
internal sealed class TableBuffer(GpuDevice device, TextureSlot slot, SizedInternalFormat format)
{
    private readonly uint buffer = device.Gl.GenBuffer();
    private readonly uint texture = device.Gl.GenTexture();

    public void Send<T>(ReadOnlySpan<T> rows)
        where T : unmanaged
    {
        var gl = device.Gl;
        gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
        gl.BufferData(BufferTargetARB.TextureBuffer, rows, BufferUsageARB.DynamicDraw);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        // Ties the texture to the buffer; the format decides how the shader sees a row's bytes.
        gl.TexBuffer(TextureTarget.TextureBuffer, format, buffer);
        device.Bind(slot, texture, TextureTarget.TextureBuffer);
    }
}
