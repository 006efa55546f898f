namespace Harrowmark.Game;

/// <summary>Shows how many pictures are drawn in a second, if the scene, a preference or the player's name asks for it.</summary>
public sealed class sc_fps : Component
{
    public const string PreferenceKey = "fps_enabled";

    private const float FastestChange = 10;
    private const float Poor = 20;
    private const float Good = 50;

    /// <summary>A hair under one second, so that a steady 60 is not rounded up to 61.</summary>
    private const float Second = 0.999f;

    public bool draw_fps;
    public required CanvasText lab_fps;

    /// <summary>A player of this name sees the overlay.</summary>
    public string developer_name = "";

    public float ShownRate { get; set; }

    public string SelectColor() => ShownRate < Poor ? "red" : ShownRate < Good ? "yellow" : "lime";

    protected override void OnFirstActive() =>
        draw_fps |= Preferences.IsOn(PreferenceKey) || (developer_name != "" && SaveSlot.Current.PlayerName == developer_name);

    protected override void OnUpdate()
    {
        if (draw_fps)
        {
            ShownRate = Maths.StepToward(ShownRate, Second / Clock.PictureSeconds, FastestChange * Clock.Delta);
            lab_fps.Text = $"FPS: <color={SelectColor()}>{(int)MathF.Ceiling(ShownRate)}</color>";
            lab_fps.Enabled = true;
        }
    }
}
