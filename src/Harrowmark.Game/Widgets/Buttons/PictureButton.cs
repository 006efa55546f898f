namespace Harrowmark.Game;

/// <summary>A touch widget drawn as a tinted picture with a caption.</summary>
public abstract class PictureButton : TouchWidget
{
    private const float UnavailableOpacity = 0.66f;

    // In shares of the button's height.
    private const float IconMargin = 0.15f;
    private const float IconIndent = 0.12f;

    public Picture? texture;
    public TextStyle? gui_style_text;

    /// <summary>The picture casts a shadow.</summary>
    public bool shadow_button;

    public float alpha = 1;
    public Color normalColor = Color.White;
    public Color pressedColor = Color.Grey;

    /// <summary>Stands before the caption, or in the middle when there is none.</summary>
    public Picture? icon;

    /// <summary>Laid over the picture while the mouse is on the button.</summary>
    public Picture? texture_hover;

    protected Color FaceTint => (pressed ? pressedColor : normalColor).WithAlpha(alpha * Presence);

    private float Presence => available ? 1 : UnavailableOpacity;

    protected override void PaintFace()
    {
        if (shadow_button)
        {
            PaintPictureShadow(texture);
        }

        Gui.Tint = FaceTint;
        PaintPictures();
        if (texture_hover is not null && IsHovered)
        {
            Gui.Draw(TouchArea, texture_hover);
        }

        PaintText(gui_style_text, PaintIcon(), text, Presence);
    }

    protected virtual void PaintPictures() => Gui.Draw(rect, texture);

    /// <summary>Gives the room that is left for the caption.</summary>
    private Rect PaintIcon()
    {
        if (icon is null)
        {
            return rect;
        }

        var side = MathF.Min(rect.Width, rect.Height);
        var place = text.Length == 0 ? rect : new Rect(rect.X + (side * IconIndent), rect.Y, side, rect.Height);
        Gui.Draw(place.Inset(side * IconMargin), icon);
        return Rect.FromEdges(rect.X + (side * (1 - IconMargin)), rect.Y, rect.Right, rect.Bottom);
    }
}

/// <summary>A picture button that may take its unit from one side of the screen and be moved from its position.</summary>
public abstract class OffsetButton : PictureButton
{
    public bool size_x;
    public bool size_y;
    public Vector2 offset_position;

    protected override float Unit => size_x ? 2 * Screen.Width / 3 : size_y ? 2 * Screen.Height / 3 : WidgetUnits.Plain;
}
