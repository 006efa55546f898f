namespace Harrowmark.Game;

/// <summary>A scene's fog: it follows the graphics options, and takes the colour of the time of day.</summary>
public sealed class sc_fog : Component
{
    /// <summary>The distance that a backdrop is modelled for.</summary>
    public const float BackdropReach = 100;

    // How far one sees through the thinnest and the thickest fog.
    private const float ClearestSight = 1400;
    private const float DimmestSight = 80;
    private const float SameColor = 1e-10f;

    public Transform? target;

    /// <summary>The backdrop, which is scaled to stand just within the camera's reach.</summary>
    public Transform? fon;
    public Atmosphere? mesh_renderer;
    public Color day_color;
    public Color morning_color;
    public Color evening_color;
    public Color night_color;
    public Color color;
    public Entity[] fon_mesh = [];

    /// <summary>The colour that a blend leads to.</summary>
    public Color temp_color;
    public bool color_blend;
    public float blend_speed = 0.1f;

    /// <summary>Gives an atmosphere's fog a colour, whose alpha is its thickness.</summary>
    public static void Tint(Atmosphere atmosphere, Color tint)
    {
        atmosphere.FogColor = tint.WithAlpha(1);
        atmosphere.FogEnd = ClearestSight * MathF.Pow(DimmestSight / ClearestSight, Maths.Clamp01(tint.A));
    }

    public void SetColor(DayPartText _color)
    {
        if (mesh_renderer is not null)
        {
            color = TintOf(_color) ?? color;
            Tint(mesh_renderer, color);
        }
    }

    public void BlendColor(DayPartText _color, float _speed) =>
        (color_blend, blend_speed, temp_color) = (true, _speed, TintOf(_color) ?? temp_color);

    public void ActivateFon(int _fon)
    {
        if (fon_mesh.Length > 0)
        {
            fon_mesh[_fon].Shown = true;
        }
    }

    protected override void OnFirstActive()
    {
        var reach = Preferences.GetInt(PreferenceKeys.CameraDistance, sc_camera2.DefaultCameraDistance);
        fon?.LocalScale = new Vector3(reach / BackdropReach);
        Entity.Shown = Preferences.IsOn(PreferenceKeys.Fog);
        mesh_renderer?.Fog = Entity.Shown;
    }

    protected override void OnUpdate()
    {
        if (target is not null)
        {
            Transform.Position = target.Position;
        }

        if (color_blend && mesh_renderer is not null)
        {
            color = color.BlendTo(temp_color, Maths.Clamp01(blend_speed * Clock.Delta));
            Tint(mesh_renderer, color);
            color_blend = Vector4.DistanceSquared(color.ToVector(), temp_color.ToVector()) >= SameColor;
        }
    }

    private Color? TintOf(DayPartText time) => time switch
    {
        DayPartText.Morning => morning_color,
        DayPartText.Day => day_color,
        DayPartText.Evening => evening_color,
        DayPartText.Night => night_color,
        _ => null,
    };
}
