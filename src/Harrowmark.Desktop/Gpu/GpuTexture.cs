/*
 * Holds one texture of a fixed size, either RGBA colours or depths, whose storage is set aside at
 * construction and filled later by Fill or by drawing into it. MakeSmallerCopies adds mipmaps
 * after a fill, and the next Fill stops using them. Its methods bind to whichever texture unit is
 * active.
 */
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>An image on the graphics card. Making or changing one leaves it bound to the picture slot.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint width;
    private readonly uint height;

    public unsafe GpuTexture(GL gl, int width, int height, bool isDepth = false, bool repeats = false)
    {
        (this.gl, this.width, this.height) = (gl, (uint)width, (uint)height);
        Handle = gl.GenTexture();
        Bind();
        var (format, layout, type) = isDepth
            ? (InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        // The null sets the storage aside without sending pixels, so the contents are undefined
        // until something is written.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, this.width, this.height, 0, layout, type, null);
        // OpenGL's default filter expects mipmaps, and without them the texture would count as
        // incomplete and not sample properly.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>The version of the picture that it holds.</summary>
    public int Version { get; set; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Set(TextureParameterName name, GLEnum value)
    {
        Bind();
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    /// <summary>
    /// Only for colour textures; the span must hold width * height * 4 bytes.
    /// </summary>
    public void Fill(ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // Mipmaps made earlier still show the old pixels, so sampling goes back to the full-size
        // image.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
    }

    /// <summary>Lets it be drawn small without sparkling, until it is next filled.</summary>
    public void MakeSmallerCopies()
    {
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
