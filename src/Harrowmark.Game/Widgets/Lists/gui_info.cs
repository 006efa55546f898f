namespace Harrowmark.Game;

/// <summary>The map's news: a column of coloured rows, of which those that do not fit wait their turn.</summary>
public sealed class gui_info : Widget
{
    public List<ClassGLS> element = [];
    public Picture? texture;

    /// <summary>How far the background reaches beyond the rows, in shares of the screen.</summary>
    public Vector2 back_round_size = new(0.01f);

    /// <summary>Tints the rows and their boxes. Their opacity is <see cref="alpha"/>.</summary>
    public Color color = Color.White;
    public float alpha = 1;
    public float font_size = 1;
    public Skin? skin_0;
    public TextStyle? gui_style_text;

    public void Reset() => element = [];

    protected override void Draw()
    {
        var area = new Rect(LocalPlace * Screen.Size, LocalSize * Screen.Size);
        var margin = back_round_size * Screen.Size;
        Gui.Draw(area.Inset(-margin.X, -margin.Y), texture);
        if (gui_style_text is { } style)
        {
            Gui.UseSkin(skin_0);
            Gui.Tint = color.WithAlpha(alpha);
            DrawRows(area, style);
        }
    }

    private void DrawRows(Rect area, TextStyle style)
    {
        style.FontSize = WidgetUnits.ListFontSize(font_size);
        var column = new GuiColumn(area.Width, gap: style.FontSize / 6f);
        foreach (var row in element)
        {
            var box = column.Next(row.text, style).Moved(area.Position);
            if (box.Bottom > area.Bottom)
            {
                return;
            }

            style.Color = row.color.WithAlpha(1);
            Gui.Cover(box);
            Gui.Box(box);
            Gui.Label(box, row.text, style);
        }
    }
}
