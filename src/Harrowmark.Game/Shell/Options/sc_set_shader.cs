namespace Harrowmark.Game;

/// <summary>The kinds of shading that a surface can be switched to.</summary>
public enum EnumSetShader
{
    Standard,
    Mobile_Diffuse,
    Transparent_Cutout_Diffuse,
    Mobile_Bumped_Diffuse,
    Mobile_Bumped_Specular,
    Unlit_Transparent,
    Specular,
}

/// <summary>
/// Surfaces with a costly and a cheap kind of shading. Materials never change, so it names the views that wear them.
/// </summary>
public sealed class ClassSetShader
{
    public MeshView[] material = [];
    public EnumSetShader hight_shader;
    public EnumSetShader low_shader;
}

/// <summary>Gives groups of surfaces their cheap shading, or their costly one when the preferences ask for it.</summary>
public sealed class sc_set_shader : Component
{
    private const string HighQualityKey = "UseHightQuality";
    private const float Relief = 0.2f;
    private const float Gloss = 0.5f;

    public ClassSetShader[] material = [];

    /// <summary>For each <see cref="EnumSetShader"/>, a material whose shading stands for it.</summary>
    public Material[] shaders =
    [
        new() { Grain = Relief, Shine = Gloss / 2 },
        Material.Plain,
        new() { Blending = Blending.Cutout },
        new() { Grain = Relief },
        new() { Grain = Relief, Shine = Gloss },
        new() { Blending = Blending.Transparent, Unlit = true },
        new() { Shine = Gloss },
    ];

    protected override void OnFirstActive()
    {
        var high = Preferences.GetInt(HighQualityKey) != 0;
        foreach (var group in material)
        {
            var model = shaders[(int)(high ? group.hight_shader : group.low_shader)];
            foreach (var view in group.material)
            {
                view.Material = view.Material with
                {
                    Blending = model.Blending,
                    Unlit = model.Unlit,
                    Grain = model.Grain,
                    Shine = model.Shine,
                };
            }
        }
    }
}
