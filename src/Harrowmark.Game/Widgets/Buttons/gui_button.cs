namespace Harrowmark.Game;

/// <summary>The older button, which also reports a completed tap.</summary>
public sealed class gui_button : TouchWidget
{
    public ButtonFace? gui_style;
    public TextStyle? gui_style_text;

    /// <summary>A press was let go inside in the last frame.</summary>
    public bool button_pressed;

    protected override Vector2 ShadowOffset => new(shadow_size);

    protected override void ClearFlags()
    {
        base.ClearFlags();
        button_pressed = false;
    }

    protected override void PaintFace()
    {
        button_pressed = gui_style is not null && Gui.Button(rect, gui_style);
        PaintText(gui_style_text);
    }
}
