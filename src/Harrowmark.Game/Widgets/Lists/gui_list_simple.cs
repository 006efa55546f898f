namespace Harrowmark.Game;

/// <summary>Messages, each in its own colour on a tinted box. It takes no taps.</summary>
public sealed class gui_list_simple : ListWidget
{
    public float alpha = 1;
    public Color color = Color.White;

    /// <summary>Of one row, in shares of the screen.</summary>
    public Vector2 slot_size = new(0.1f);

    public List<ClassGLS> element = [];

    public override void Reset()
    {
        base.Reset();
        element = [];
    }

    protected override void Draw()
    {
        var rows = new CellGrid(new Vector2(1, element.Count), slot_size * Screen.Size);
        DrawFrame();
        BeginScroll(rows.Size);
        KeepChoiceBelow(element.Count);
        for (var row = 0; row < element.Count; row++)
        {
            Gui.Draw(rows[row], Gui.Skin.Box, color.WithAlpha(alpha));
            gui_style_text?.Color = element[row].color.WithAlpha(1);
            Write(rows[row], element[row].text, shadowText: element[row].text_shadow);
            MarkIfChosen(row, rows[row]);
        }

        Gui.EndScroll();
    }
}
