using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>Keeps the graphics card's copies of pictures up to date.</summary>
internal sealed class TextureStore(GL gl)
{
    private readonly uint copyBuffer = gl.GenFramebuffer();

    public GpuCache<Picture, GpuTexture> Cache { get; } = new(picturesKept: 900);

    /// <summary>Binds a picture to the picture slot.</summary>
    public GpuTexture Bind(Picture picture)
    {
        var texture = Cache.Find(picture) ?? Cache.Add(picture, Upload(picture));
        if (texture.Version != picture.Version)
        {
            // What keeps changing, such as a page of glyphs, is drawn at its own size and spared the smaller copies.
            texture.Fill(picture.Pixels);
            texture.Version = picture.Version;
        }

        texture.Bind();
        return texture;
    }

    /// <summary>Makes what a camera drew the picture's content, turning it over: a picture's rows run from the top.</summary>
    public void Receive(Picture picture, RenderTarget drawn)
    {
        var texture = Bind(picture);
        Cache.Pin(picture);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, copyBuffer);
        gl.FramebufferTexture(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, texture.Handle, 0);
        drawn.CopyTo(copyBuffer, drawn.Whole, upsideDown: true);
        texture.MakeSmallerCopies();
    }

    private GpuTexture Upload(Picture picture)
    {
        var texture = new GpuTexture(gl, picture.Width, picture.Height, repeats: picture.Repeats) { Version = picture.Version };
        texture.Fill(picture.Pixels);
        texture.MakeSmallerCopies();
        return texture;
    }
}
