/*
 * Turns a material and the pass being drawn into a shader variant, device state and uniforms. Use
 * asks FeaturesOf for the variant, configures the device, then sets the uniforms and returns the
 * program. SetFront decides the winding separately: a mirrored object in a mirrored pass is turned
 * over twice, and so winds like a plain one in a plain pass.
 */
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>Sets up the program and state that draw a material, for meshes and figures alike.</summary>
internal static class SurfaceShader
{
    private const ShaderFeatures Lighting = ShaderFeatures.Shadows | ShaderFeatures.FineShadows | ShaderFeatures.Lamps;

    /// <param name="pass">The features of the pass that is being drawn.</param>
    /// <param name="picture">Takes the place of the material's picture.</param>
    public static ShaderProgram Use(GpuDevice device, Material material, ShaderFeatures pass, Picture? picture = null)
    {
        picture ??= material.Picture;
        var depthOnly = Has(pass, ShaderFeatures.DepthOnly);
        var program = device.Use("surface.vert", "surface.frag", FeaturesOf(material, pass, picture is not null));
        // A see-through surface leaves depth unwritten, so that it does not hide what is drawn
        // later behind it.
        device.Configure(material.IsSeeThrough, !material.OnTop, !material.IsSeeThrough, !material.TwoSided && !depthOnly);
        if (picture is not null)
        {
            device.Textures.Bind(picture);
        }

        var covers = material.Blending == Blending.Additive ? 0 : 1;
        program.Set("tint", material.Tint.ToVector());
        program.Set("emission", SceneUniforms.Linear(material.Emission));
        program.Set("tiling", material.Tiling);
        program.Set("finish", new Vector4(material.Shine, material.Glow, material.Sway, material.SwaySpeed));
        program.Set("grainPerUnit", 1 / material.GrainSize);
        program.Set("blending", new Vector4(material.IsSeeThrough ? 1 : 0, covers, material.Fogged ? 1 : 0, material.Grain));
        return program;
    }

    /// <summary>A mirror image, like a negative scale, turns every triangle over.</summary>
    public static void SetFront(GpuDevice device, ShaderFeatures pass, bool mirrored) =>
        device.Gl.FrontFace(mirrored == Has(pass, ShaderFeatures.Mirrored) ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

    /// <summary>
    /// Given several flags at once in the second argument, this is true if at least one of them is
    /// set.
    /// </summary>
    public static bool Has(ShaderFeatures features, ShaderFeatures one) => (features & one) != 0;

    private static ShaderFeatures FeaturesOf(Material material, ShaderFeatures pass, bool hasPicture)
    {
        var shape = (hasPicture ? ShaderFeatures.Picture : 0)
            | (material.Blending == Blending.Cutout ? ShaderFeatures.Cutout : 0);
        // A depth pass needs the picture only where cutout holes shape the outline; other
        // materials drop it and can share one program.
        if (Has(pass, ShaderFeatures.DepthOnly))
        {
            return pass | (material.Blending == Blending.Cutout ? shape : 0);
        }

        var features = pass | shape | (material.TwoSided ? ShaderFeatures.TwoSided : 0);
        // With grain, the features are masked with themselves, which changes nothing; without it,
        // the Grain flag is cleared.
        features &= material.Grain > 0 ? features : ~ShaderFeatures.Grain;
        // An unlit material loses the shadow and lamp flags of the pass, so Shadows and Lamps
        // together become just Unlit.
        return material.Unlit ? (features & ~Lighting) | ShaderFeatures.Unlit : features;
    }
}
