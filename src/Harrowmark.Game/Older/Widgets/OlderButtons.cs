namespace Harrowmark.Game;

/// <summary>An older touch button: a picture about its object's position, with a caption sized by its area.</summary>
public abstract class OlderButton : OlderControl
{
    public bool draw_text;
    public string text = "";
    public TextStyle gui_style_0 = new();
    public Picture? image;

    private static readonly Vector2 ShadowOffset = new(-2);

    /// <summary>Half transparent until it is pressed.</summary>
    protected virtual Color FaceTint => Color.White.WithAlpha(pressed ? 1 : 0.5f);

    protected virtual Color CaptionTint => FaceTint;

    protected override void OnSwitchedOn() => pressed = downPressed = false;

    protected override void OnSwitchedOff() => pressed = downPressed = false;

    protected override void OnUpdate() => ReadTouches(GetPixelInset());

    protected override void Draw()
    {
        Rect area = GetPixelInset();
        Gui.TouchArea(area);
        Gui.Draw(area, image, FaceTint);
        if (draw_text)
        {
            gui_style_0.FontSize = (int)MathF.Ceiling(0.2f * MathF.Sqrt(area.Width * area.Height));
            var point = new Rect(area.Center - (Vector2.UnitY * 0.4f * gui_style_0.FontSize), Vector2.Zero);
            Gui.Label(point.Moved(ShadowOffset), text, gui_style_0, Color.Black);
            Gui.Label(point, text, gui_style_0, CaptionTint);
        }
    }
}

/// <summary>The button of the older pad.</summary>
public sealed class Button0 : OlderButton;

/// <summary>An older button that turns grey while it is pressed or chosen.</summary>
public sealed class Button2 : OlderButton
{
    public bool select;

    protected override Color FaceTint => pressed || select ? Color.Grey : Color.White;
}
