/*
 * Draws a picture with an editable text field over it, and takes the typed text back only when the
 * length rule allows it.
 */
using System.Globalization;

namespace Harrowmark.Game;

/// <summary>A field in which the player types a name.</summary>
public sealed class gui_mobile_label : TextWidget
{
    /// <summary>In whole characters.</summary>
    public const int LongestName = 40;

    public Picture? texture;
    public Color color = Color.White;

    protected override Vector2 ShadowOffset => new(shadow_size * scale / 1000);

    protected override void Paint()
    {
        Gui.Draw(rect, texture, color);
        if (gui_style is null)
        {
            return;
        }

        SizeFont(gui_style);
        var area = rect.Moved(font_pos);
        if (Shadow)
        {
            PaintTextShadow(gui_style, area, text, opacity: 1);
        }

        Gui.Tint = Color.White;
        var typed = Gui.TextField(area, text, gui_style);
        // A shorter result passes even above the limit, so an overlong name can still be cut down:
        // from 45 characters to 44 is taken, from 44 to 45 is not. The limit counts text elements,
        // so a letter with a combining accent counts once.
        if (typed != text && (typed.Length < text.Length || new StringInfo(typed).LengthInTextElements <= LongestName))
        {
            // Names end up inside colour-tagged news lines.
            text = ColorTags.Defuse(typed);
        }
    }
}
