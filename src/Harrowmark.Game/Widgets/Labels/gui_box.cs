/*
 * Paints a text over the skin's box, or, with the box off and shadow_label on, over a shadow of
 * that box's picture.
 */
namespace Harrowmark.Game;

/// <summary>A text in the frame of a skin.</summary>
public sealed class gui_box : BackedTextWidget
{
    public bool box = true;
    public Skin? skin_0;

    protected override void Paint()
    {
        Gui.UseSkin(skin_0);
        if (box)
        {
            PaintBacking(Gui.Skin.Box);
        }
        else if (shadow_label)
        {
            PaintPictureShadow(Gui.Skin.Box);
        }

        PaintText(gui_style);
    }
}
