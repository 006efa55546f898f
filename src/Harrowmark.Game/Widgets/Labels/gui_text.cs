/*
 * Paints its text in gui_style and adds nothing else.
 */
namespace Harrowmark.Game;

/// <summary>A plain text.</summary>
public sealed class gui_text : TextWidget
{
    protected override void Paint() => PaintText(gui_style);
}
