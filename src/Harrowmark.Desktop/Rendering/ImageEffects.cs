using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>Passes over a finished picture.</summary>
internal sealed class ImageEffects(GpuDevice device)
{
    private const int Shrink = 4;

    /// <summary>The distance between the taps of each round of blurring, as shares of the picture's height.</summary>
    private static readonly float[] Spreads = [0.006f, 0.016f];

    private static readonly Vector4 Everything = new(0, 0, 1, 1);

    /// <summary>Blurs the bright parts of a camera's picture at a quarter of its size, and lays them over it.</summary>
    public void AddBloom(Bloom bloom, RenderTarget canvas, PixelArea area)
    {
        var glow = device.Target(TargetUse.Bloom, area.Width / Shrink, area.Height / Shrink);
        var across = device.Target(TargetUse.BloomAcross, area.Width / Shrink, area.Height / Shrink);
        var (width, height) = (canvas.Whole.Width, canvas.Whole.Height);
        device.Configure(blends: false, testsDepth: false, writesDepth: false);
        glow.Bind(glow.Whole);
        Pass(canvas, area.ToVector() / new Vector4(width, height, width, height), threshold: bloom.Threshold);
        foreach (var spread in Spreads)
        {
            across.Bind(across.Whole);
            Pass(glow, Everything, new Vector2(spread * area.Height / area.Width, 0));
            glow.Bind(glow.Whole);
            Pass(across, Everything, new Vector2(0, spread));
        }

        // Adding less where the picture is bright already keeps snow and sand from burning out.
        canvas.Bind(area);
        device.Switch(EnableCap.Blend, on: true);
        device.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcColor);
        Pass(glow, Everything, strength: bloom.Strength);
    }

    /// <summary>Copies a target into one with several samples to a pixel, which a plain copy cannot do everywhere.</summary>
    public void Copy(RenderTarget source, RenderTarget sampled)
    {
        device.Configure(blends: false, testsDepth: false, writesDepth: false);
        sampled.Bind(sampled.Whole);
        Pass(source, Everything);
    }

    private void Pass(RenderTarget source, Vector4 part, Vector2 step = default, float threshold = 0, float strength = 1)
    {
        var program = device.Use("cover.vert", "bloom.frag", step == default ? ShaderFeatures.None : ShaderFeatures.Blur);
        program.Set("area", part);
        program.Set("blur", new Vector4(step, threshold, strength));
        source.Colors!.Bind();
        device.DrawUnfed(triangles: 1);
    }
}
