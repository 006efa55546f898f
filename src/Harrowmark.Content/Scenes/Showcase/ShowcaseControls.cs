/*
 * Holds the showcase's current hour and passes it, with the chosen quality, on to the scene's sky,
 * sun, rain, houses, water and bloom. Start-up and input both go through ShowHour and SetQuality,
 * so the parts change together. The required properties must be set by whoever creates the
 * component.
 */
namespace Harrowmark.Content;

/// <summary>Lets a developer try the showcase: a click moves on the hour, and the keys 0 to 5 choose the quality.</summary>
public sealed class ShowcaseControls : Component
{
    public const string ObjectName = "Controls";

    /// <summary>
    /// Levels 0 and 1 get simple water, 2 and 3 reflective, and from 4 on refractive water with
    /// bloom.
    /// </summary>
    private const int ReflectiveFrom = 2;
    private const int RefractiveFrom = 4;

    private static readonly Hour[] Hours =
    [
        new(Sky.Day, new(38, 80, 0), 1.15f),
        new(Sky.Evening, new(11, 155, 0), 1.3f, WindowGlow: 0.5f),
        new(Sky.Night, new(17, 200, 0), 0.8f, WindowGlow: 1),
        new(Sky.Overcast, new(55, 55, 0), 0.3f, Rains: true),
    ];

    private readonly TextStyle hintStyle = new() { Align = TextAlign.Left, Outline = true };
    private int hour;

    public required Atmosphere Atmosphere { get; init; }

    public required Sun Sun { get; init; }

    public required WaterView Water { get; init; }

    public required Bloom Bloom { get; init; }

    public required ParticleEmitter Rain { get; init; }

    public required MeshView[] Houses { get; init; }

    /// <summary>
    /// The remainder wraps round: after index 3 comes 0.
    /// </summary>
    public void NextHour() => ShowHour((hour + 1) % Hours.Length);

    public void SetQuality(int level)
    {
        GraphicsQuality.Level = level;
        Water.Mode = level >= RefractiveFrom ? WaterMode.Refractive
            : level >= ReflectiveFrom ? WaterMode.Reflective : WaterMode.Simple;
        Bloom.Enabled = level >= RefractiveFrom;
    }

    protected override void OnFirstActive()
    {
        ShowHour(0);
        // Sets the level to what it already is, so that water and bloom match it from the start.
        SetQuality(GraphicsQuality.Level);
    }

    protected override void OnUpdate()
    {
        // The pattern matches a single touch that has just begun; holding it or using two fingers
        // changes nothing.
        if (Input.Touches is [{ Stage: TouchStage.Began } touch])
        {
            Log.Info($"Click at {touch.GuiPosition.X:0},{touch.GuiPosition.Y:0}");
            NextHour();
        }

        for (var level = 0; level < GraphicsQuality.Levels.Count; level++)
        {
            // Relies on the digit keys having consecutive values.
            if (Input.WasPressed(Key.Digit0 + level))
            {
                SetQuality(level);
            }
        }
    }

    protected override void OnGuiPass() => Gui.Label(new Rect(16, 8, 600, 28), "Click: next hour    0-5: quality", hintStyle);

    private void ShowHour(int index)
    {
        hour = index;
        var (sky, sunAngles, intensity, windowGlow, rains) = Hours[index];
        (Atmosphere.Sky, Sun.Transform.Angles, Sun.Intensity, Rain.Emitting) = (sky, sunAngles, intensity, rains);
        foreach (var house in Houses)
        {
            // Assigns a changed copy, so the rest of the house's material is kept.
            house.Material = house.Material with { Glow = windowGlow };
        }
    }

    private sealed record Hour(Sky Sky, Vector3 SunAngles, float Intensity, float WindowGlow = 0, bool Rains = false);
}
