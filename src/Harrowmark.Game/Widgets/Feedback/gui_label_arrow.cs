namespace Harrowmark.Game;

/// <summary>Whether a hint arrow travels toward one of its two offsets or rests at one.</summary>
public enum EnumGBACondition
{
    anim_normal,
    anim_target,
    normal,
    target,
}

/// <summary>An arrow that bounces beside a button until the player has pressed that button once.</summary>
public sealed class gui_label_arrow : BackedTextWidget
{
    private const float NearEnough = 0.01f;

    public Picture? texture;
    public EnumGuiAxis axis;

    /// <summary>In degrees.</summary>
    public float rotate;

    /// <summary>In layout units a second.</summary>
    public float anim_speed = 1;

    // The two ends of the bounce and the arrow's place between them, in layout units.
    public Vector2 offset_position;
    public Vector2 target_position;
    public Vector2 offset_pos_temp;

    public EnumGBACondition condition;
    public gui_button2? target_button;

    /// <summary>The preference that remembers the press.</summary>
    public string save_name = "";

    /// <summary>The text does not move with the arrow.</summary>
    public Rect rect_text => rect.Moved(-offset_pos_temp * scale);

    protected override float Unit => WidgetUnits.Along(axis);

    protected override Vector2 Offset => offset_pos_temp;

    protected override void OnCreated()
    {
        if (save_name.Length > 0 && Preferences.Has(save_name))
        {
            Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        if (target_button is { down_pressed: true })
        {
            Retire();
        }

        var goal = condition is EnumGBACondition.anim_normal or EnumGBACondition.normal ? offset_position : target_position;
        if (condition is EnumGBACondition.normal or EnumGBACondition.target)
        {
            offset_pos_temp = goal;
            return;
        }

        offset_pos_temp = offset_pos_temp.AtHeight(0).StepToward(goal.AtHeight(0), anim_speed * Clock.Delta).Ground;
        if (Vector2.Distance(offset_pos_temp, goal) < NearEnough)
        {
            condition = condition == EnumGBACondition.anim_normal ? EnumGBACondition.anim_target : EnumGBACondition.anim_normal;
        }
    }

    protected override void Paint()
    {
        PaintText(gui_style, rect_text, text);
        Gui.Rotate(rotate, rect.Center);
        PaintBacking(texture);
    }

    private void Retire()
    {
        Enabled = false;
        if (save_name.Length > 0)
        {
            Preferences.SetInt(save_name, 1);
        }
    }
}
