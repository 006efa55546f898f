namespace Harrowmark.Desktop;

/// <summary>Draws the sheets of water of a view, over the solid things and under the see-through ones.</summary>
internal sealed class WaterRenderer(GpuDevice device)
{
    /// <summary>The sheet that gets this view's one mirror image: the largest that wants one and lies below the eye.</summary>
    public static WaterView? Mirroring(DrawList list, Camera camera)
    {
        WaterView? largest = null;
        foreach (var water in list.Waters)
        {
            if (water.Mode != WaterMode.Simple && water.Level < list.Eye.Y && !(largest?.Mesh.Radius >= water.Mesh.Radius))
            {
                largest = water;
            }
        }

        return camera.Orthographic ? null : largest;
    }

    /// <param name="mirrorLevel">The height about which the bound mirror image was drawn, if there is one.</param>
    public void Draw(DrawList list, ShaderFeatures pass, float? mirrorLevel, RenderTarget target, PixelArea area)
    {
        const float SameLevel = 0.05f;
        if (list.Waters.Exists(static water => water.Mode == WaterMode.Refractive))
        {
            CopyBed(target, area);
        }

        foreach (var water in list.Waters)
        {
            var mirrors = water.Mode != WaterMode.Simple
                && mirrorLevel is { } level && MathF.Abs(water.Level - level) < SameLevel;
            var features = (pass & ShaderFeatures.Shadows) | (mirrors ? ShaderFeatures.Reflective : 0)
                | (water.Mode == WaterMode.Refractive ? ShaderFeatures.Refractive : 0);
            var program = device.Use("water.vert", "water.frag", features);
            program.Set("place", water.Transform.Matrix);
            program.Set("area", area.ToVector());
            program.Set("water", new Vector3(1 / water.RippleSize, water.Roughness, water.Clarity));
            device.Configure(blends: true, testsDepth: true, writesDepth: true);
            device.MeshOf(water.Mesh).Bind();
            device.DrawIndexed(water.Mesh.TriangleCount);
        }
    }

    private void CopyBed(RenderTarget target, PixelArea area)
    {
        var bed = device.Target(TargetUse.WaterBed, target.Whole.Width, target.Whole.Height);
        target.CopyTo(bed, area, withDepths: true);
        device.Bind(TextureSlot.BedImage, bed.Colors!.Handle);
        device.Bind(TextureSlot.BedDepth, bed.Depths!.Handle);
        target.Bind(area);
    }
}
