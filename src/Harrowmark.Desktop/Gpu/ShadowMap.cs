/*
 * Keeps a depth texture with several layers and one framebuffer that is pointed at a layer at a
 * time. Prepare must come before the first Begin, as it sets the storage and the size that Begin
 * uses for its viewport. Begin is then called for each layer before drawing into it.
 */
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>The depths that the sun sees, in one or more square layers.</summary>
internal sealed class ShadowMap(GpuDevice device)
{
    private const TextureTarget Kind = TextureTarget.Texture2DArray;

    private readonly uint framebuffer = device.Gl.GenFramebuffer();
    private readonly uint texture = device.Gl.GenTexture();
    private (int Size, int Layers) shape;

    public unsafe void Prepare(int size, int layers)
    {
        // Storage is remade only when the shape changes; otherwise the texture is expected to be
        // still bound to its slot from last time.
        if (shape == (size, layers))
        {
            return;
        }

        shape = (size, layers);
        var (gl, side) = (device.Gl, (uint)size);
        gl.BindTexture(Kind, texture);
        gl.TexImage3D(
            Kind, 0, InternalFormat.DepthComponent24, side, side, (uint)layers, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Makes the shader's sampler compare a given depth with the stored one and return the
        // result, not the depth.
        gl.TexParameter(Kind, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        device.Bind(TextureSlot.ShadowMap, texture, Kind);
    }

    /// <summary>Directs drawing to one layer and clears it.</summary>
    public void Begin(int layer)
    {
        var gl = device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTextureLayer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0, layer);
        // There is no colour attachment, and without these two calls the framebuffer could count
        // as incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Viewport(0, 0, (uint)shape.Size, (uint)shape.Size);
        // A scissor or depth mask left by earlier drawing would keep the clear from reaching the
        // whole layer.
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
