/*
 * Wraps a framebuffer with its attachments, which it owns and frees. With several samples to a
 * pixel these are renderbuffers, which cannot be read as textures; with one they are textures in
 * Colors and Depths. Bind or Begin directs drawing to an area, and CopyTo moves the result to
 * another target or the window, which is also how a multisampled image becomes a readable one.
 * Size and sample count are fixed at construction.
 */
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>What a render target is drawn for; the passes of the bloom need no depths.</summary>
internal enum TargetUse
{
    Screen,
    Picture,
    Mirror,
    WaterBed,
    Bloom,
    BloomAcross,
}

/// <summary>Pixels of a render target, counted from its bottom left as OpenGL does.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public Vector4 ToVector() => new(X, Y, Width, Height);
}

/// <summary>Something to draw into. With one sample to a pixel, its colours and depths can be read as textures.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> sampledBuffers = [];

    public RenderTarget(GL gl, TargetUse use, int width, int height, int samples)
    {
        (this.gl, Whole) = (gl, new PixelArea(0, 0, width, height));
        handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        if (samples > 1)
        {
            AttachSampled(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            AttachSampled(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
            // Colors and Depths stay null here, and the use makes no difference: a multisampled
            // target gets depths even for the bloom.
            return;
        }

        if (use is not (TargetUse.Bloom or TargetUse.BloomAcross))
        {
            Depths = Attach(FramebufferAttachment.DepthAttachment);
        }

        Colors = Attach(FramebufferAttachment.ColorAttachment0);
    }

    public PixelArea Whole { get; }

    /// <summary>
    /// Null when the target is multisampled.
    /// </summary>
    public GpuTexture? Colors { get; }

    /// <summary>
    /// Null when the target is multisampled or serves the bloom.
    /// </summary>
    public GpuTexture? Depths { get; }

    /// <summary>Directs drawing, and clearing, to a part of it.</summary>
    public void Bind(PixelArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        // The viewport only maps coordinates and does not limit a clear; the scissor does, which
        // is why a partial area needs both.
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        if (area == Whole)
        {
            gl.Disable(EnableCap.ScissorTest);
        }
        else
        {
            gl.Enable(EnableCap.ScissorTest);
        }
    }

    /// <summary>Binds a part of it and clears its depths, and its colours when a colour is given.</summary>
    public void Begin(PixelArea area, Color? color = null)
    {
        Bind(area);
        var (r, g, b, a) = color ?? Color.Clear;
        // Colours are stored with alpha multiplied in, so white at alpha 0.5 clears to 0.5 in all
        // four channels.
        gl.ClearColor(r * a, g * a, b * a, a);
        // OpenGL skips clearing depths while depth writes are off, and an earlier draw may have
        // left them so.
        gl.DepthMask(true);
        // Without a colour the old colours remain and only the depths are cleared.
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void CopyTo(RenderTarget other, PixelArea area, bool withDepths = false) => CopyTo(other.handle, area, withDepths);

    /// <param name="framebuffer">0 is the window.</param>
    public void CopyTo(uint framebuffer, PixelArea area, bool withDepths = false, bool upsideDown = false)
    {
        // The scissor test would clip the copy too. Afterwards it stays off and the two
        // framebuffer bindings differ, so bind a target again before drawing.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        // Swapping the target's bottom and top turns the image over: for Y 10 and height 100, row
        // 10 lands at the top edge, 110, instead of at 10.
        var (from, to) = upsideDown ? (top, area.Y) : (area.Y, top);
        var parts = ClearBufferMask.ColorBufferBit | (withDepths ? ClearBufferMask.DepthBufferBit : 0);
        // Source and destination have the same size, as resolving samples requires, and copying
        // depths permits no filter but Nearest.
        gl.BlitFramebuffer(area.X, area.Y, right, top, area.X, from, right, to, parts, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Its colours as an opaque picture.</summary>
    public Picture Read()
    {
        var picture = new Picture(Whole.Width, Whole.Height);
        var rowLength = picture.Pixels.Length / picture.Height;
        var upward = new byte[picture.Pixels.Length];
        // The target must have one sample to a pixel, as OpenGL refuses to read pixels from a
        // multisampled framebuffer; copy such a target to a plain one first.
        Bind(Whole);
        gl.ReadPixels(0, 0, (uint)Whole.Width, (uint)Whole.Height, PixelFormat.Rgba, PixelType.UnsignedByte, upward.AsSpan());
        for (var row = 0; row < picture.Height; row++)
        {
            // OpenGL gives the bottom row first and the picture starts at the top: with a height
            // of 4, row 0 comes from row 3.
            Array.Copy(upward, (picture.Height - 1 - row) * rowLength, picture.Pixels, row * rowLength, rowLength);
        }

        // Alpha is the fourth byte of each pixel, so this visits bytes 3, 7, 11 and so on.
        for (var alpha = 3; alpha < upward.Length; alpha += 4)
        {
            picture.Pixels[alpha] = byte.MaxValue;
        }

        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        sampledBuffers.ForEach(gl.DeleteRenderbuffer);
        Colors?.Dispose();
        Depths?.Dispose();
    }

    /// <summary>
    /// Attaches to the framebuffer that is bound, so the constructor must have bound its own before
    /// calling this; AttachSampled needs the same.
    /// </summary>
    private GpuTexture Attach(FramebufferAttachment role)
    {
        var texture = new GpuTexture(gl, Whole.Width, Whole.Height, isDepth: role == FramebufferAttachment.DepthAttachment);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, role, texture.Handle, 0);
        return texture;
    }

    private void AttachSampled(FramebufferAttachment role, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        // Kept only so that Dispose can delete it.
        sampledBuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Whole.Width, (uint)Whole.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
