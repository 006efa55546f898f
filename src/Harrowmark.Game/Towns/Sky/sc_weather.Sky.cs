namespace Harrowmark.Game;

// The sky, which is a blend of two slots, the lights, and the shine of the ground.
public sealed partial class sc_weather
{
    /// <summary>A sky, and the number by which it is told from the others.</summary>
    public sealed record ClassSkyBox(int _index, Sky Sky);

    public enum Wetness { Steady, Wetting, Drying }

    // The hours at which the periods begin.
    private const int Dawn = 4;
    private const int Forenoon = 9;
    private const int Afternoon = 16;
    private const int Nightfall = 21;

    private const float BlendMinutes = 100;
    private const float SecondLightShare = 0.5f;
    private const float ShinePerFrame = 0.001f;

    public required Atmosphere sky_box;
    public MeshView? ground_renderer;
    public required Light light_0;
    public required Light light_1;
    public sc_fog? script_fog;

    /// <summary>Also the morning's.</summary>
    public ClassSkyBox sky_box_day = new(0, Sky.Day);
    public ClassSkyBox sky_box_evening = new(1, Sky.Evening);
    public ClassSkyBox sky_box_night = new(2, Sky.Night);

    /// <summary>0 shows the first slot and 1 the second.</summary>
    public float blend;
    public float blend_max = 1;

    /// <summary>How fast the sky and the light change, by the second.</summary>
    public float blend_speed = 0.1f;
    public float light_strength;
    public float light_str_max;
    public float light_str_day = 0.3f;
    public float light_str_night;
    public float light_str_morning = 0.2f;
    public float light_str_evening = 0.2f;

    /// <summary>The number of the sky that was last put into either slot.</summary>
    public int index;
    public Wetness ground = Wetness.Drying;

    /// <summary>The ground's shine, 0..1.</summary>
    public float ground_color = 1;

    private Sky firstSlot;
    private Sky secondSlot;

    public void SetSkyBox1(ClassSkyBox _sky_box) => (firstSlot, index) = (_sky_box.Sky, _sky_box._index);

    public void SetSkyBox2(ClassSkyBox _sky_box) => (secondSlot, index) = (_sky_box.Sky, _sky_box._index);

    /// <summary>Begins a blend to another sky, unless one is under way.</summary>
    public void SetSkyBox(ClassSkyBox _sky_box)
    {
        if (index != _sky_box._index && blend == 0)
        {
            blend_max = 1;
            SetSkyBox2(_sky_box);
        }
        else if (index != _sky_box._index && blend == 1)
        {
            blend_max = 0;
            SetSkyBox1(_sky_box);
        }
    }

    public void TimeBlend() => script_fog?.BlendColor((DayPartText)_time, blend_speed);

    private static _Time PeriodOf(float hour) => hour switch
    {
        < Dawn or >= Nightfall => _Time.night,
        < Forenoon => _Time.morning,
        < Afternoon => _Time.day,
        _ => _Time.evening,
    };

    private (ClassSkyBox Set, float Light) LookOf(_Time period) => period switch
    {
        _Time.morning => (sky_box_day, light_str_morning),
        _Time.day => (sky_box_day, light_str_day),
        _Time.evening => (sky_box_evening, light_str_evening),
        _ => (sky_box_night, light_str_night),
    };

    private void StepSky()
    {
        var step = Clock.Delta * blend_speed;
        sky_box.Sky = firstSlot.BlendTo(secondSlot, blend);
        blend = Maths.Clamp01(Maths.StepToward(blend, blend_max, step));
        light_strength = Maths.Clamp01(Maths.StepToward(light_strength, light_str_max, step));
        (light_0.Intensity, light_1.Intensity) = (light_strength, light_strength * SecondLightShare);
    }

    private void StepShine()
    {
        if (ground_renderer is null || ground == Wetness.Steady)
        {
            return;
        }

        var goal = ground == Wetness.Wetting ? 1 : 0;
        ground_color = Maths.StepToward(Maths.Clamp01(ground_color), goal, ShinePerFrame);
        ground_renderer.Material = ground_renderer.Material with { Shine = ground_color };
        ground = ground_color == goal ? Wetness.Steady : ground;
    }
}
