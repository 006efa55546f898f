namespace Harrowmark.Game;

/// <summary>An unseen touch area; what the player sees of it is on the canvas.</summary>
public sealed class gui_button_empty : TouchWidget
{
    /// <summary>Shows the widget's text.</summary>
    public CanvasText? ui_text;

    public bool button_pressed;

    protected override void OnAfterUpdate()
    {
        ui_text?.Text = text;
        base.OnAfterUpdate();
    }

    protected override void OnTouchDown() => button_pressed = true;

    protected override void ClearFlags()
    {
        base.ClearFlags();
        button_pressed = false;
    }
}
