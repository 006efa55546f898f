/*
 * Switches shadows, bloom, fire and snow when SetQuality is given a preset, and separately moves
 * the fire light's intensity on each update. The flicker picks a random target at intervals and
 * blends toward it, so the light wavers without jumping.
 */
namespace Harrowmark.Game;

/// <summary>Fits the scene behind the main menu to a graphics preset, and makes its fire flicker.</summary>
public sealed class sc_menu_controll : Component
{
    private const float FlickerSeconds = 0.2f;
    private const float BrightestFire = 3;
    private const float FlickerSpeed = 10;

    // For each unit of a preset's rain and snow.
    private const int MostFlakes = 8;
    /// <summary>
    /// A rain_snow of 50 allows 400 flakes at once and emits 200 a second.
    /// </summary>
    private const int FlakesASecond = 4;

    public required Sun direction_light;
    public required PointLight fire_light;
    public required Entity fire;
    public Bloom? post_process;
    public ParticleEmitter? particle_snow;

    private float target_light_intensity;
    private float timer_light_intensity;

    public void SetQuality(ClassQuality quality)
    {
        direction_light.CastsShadows = quality.shadows;
        // Bloom follows the static switch, while the fire light below follows the preset's own
        // post_process.
        post_process?.Enabled = ClassQuality.IsPostProcessingOn;
        // The fire shares the snow's condition: a preset with rain_snow at 0 hides both.
        fire.Shown = quality.rain_snow > 0;
        fire_light.Enabled = quality.post_process;
        if (particle_snow is { } snow)
        {
            snow.Entity.Shown = quality.rain_snow > 0;
            (snow.MaxCount, snow.Rate) = (quality.rain_snow * MostFlakes, quality.rain_snow * FlakesASecond);
        }
    }

    protected override void OnUpdate()
    {
        timer_light_intensity += Clock.Delta;
        if (timer_light_intensity > FlickerSeconds)
        {
            (target_light_intensity, timer_light_intensity) = (Chance.Range(0, BrightestFire), 0);
        }

        // The weight grows with the frame time: at 60 updates a second it is about 0.17.
        fire_light.Intensity = Maths.Blend(fire_light.Intensity, target_light_intensity, Clock.Delta * FlickerSpeed);
    }
}
