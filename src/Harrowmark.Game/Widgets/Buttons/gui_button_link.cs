namespace Harrowmark.Game;

/// <summary>A button, spinning if need be, that opens a web page when it is tapped.</summary>
public sealed class gui_button_link : OffsetButton
{
    public string link = "";

    /// <summary>Without a picture, the skin's box is drawn.</summary>
    public bool box;

    public Skin? skin_0;

    /// <summary>In degrees.</summary>
    public float rotate;

    /// <summary>In degrees a second.</summary>
    public float rotate_speed;

    protected override Vector2 Offset => offset_position;

    protected override void OnAfterUpdate()
    {
        base.OnAfterUpdate();
        rotate += sc_settings.gui_input_disabled ? 0 : Clock.Delta * rotate_speed;
    }

    protected override void PaintFace()
    {
        Gui.UseSkin(skin_0);
        Gui.Rotate(rotate, rect.Center);
        base.PaintFace();
        Gui.Tint = Color.Clear;
        if (Gui.Button(rect) && link.Length > 0)
        {
            SystemShell.OpenLink(link);
        }
    }

    protected override void PaintPictures() => Gui.Draw(rect, texture ?? (box ? Gui.Skin.Box : null));
}
