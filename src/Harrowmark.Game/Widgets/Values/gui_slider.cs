using System.Globalization;

namespace Harrowmark.Game;

/// <summary>A slider for a whole number, with a caption.</summary>
public sealed class gui_slider : PlacedWidget
{
    /// <summary>The share of the slider's width that a thumb of size 1 takes.</summary>
    public const float ThumbShare = 0.3f;

    public int min;
    public int max = 100;
    public int value;

    /// <summary>The value stands directly before the text.</summary>
    public bool draw_value = true;

    public Vector2 thumb_size = Vector2.One;
    public TextStyle? gui_style_text;
    public Skin? skin;

    private (int Value, string Text)? captionSource;
    private string captionWithValue = "";

    protected override void Paint()
    {
        Gui.UseSkin(skin);
        Gui.Skin.SliderThumbSize = thumb_size * new Vector2(rect.Width * ThumbShare, rect.Height);
        value = (int)Gui.Slider(rect, value, min, max);
        PaintText(gui_style_text, rect, draw_value ? CaptionWithValue() : text);
    }

    private string CaptionWithValue()
    {
        if (captionSource != (value, text))
        {
            captionSource = (value, text);
            captionWithValue = value.ToString(CultureInfo.InvariantCulture) + text;
        }

        return captionWithValue;
    }
}
