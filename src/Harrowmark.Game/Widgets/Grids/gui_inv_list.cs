namespace Harrowmark.Game;

/// <summary>An icon of a <see cref="gui_inv_list"/>.</summary>
public sealed class ClassGiuInvList
{
    public Picture? texture;
    public string text_0 = "";
    public string text_1 = "";
}

/// <summary>
/// Icons with two texts each. The chosen one is marked for as long as <see cref="IconStrip.select"/> stays raised.
/// </summary>
public sealed class gui_inv_list : IconStrip
{
    /// <summary>In fifths of the pitch.</summary>
    public float font_size_0 = 1, font_size_1 = 1;

    public bool shadow;
    public float shadow_size = 0.3f;

    /// <summary>The mark lies behind the icon instead of over it.</summary>
    public bool texture_select_back;

    public bool box = true;

    /// <summary>The icons' buttons can be seen.</summary>
    public bool button_element = true;

    public List<ClassGiuInvList> element = [];
    public TextStyle? gui_style_text_0;
    public TextStyle? gui_style_text_1;
    public Skin? skin;

    protected override int IconCount => element.Count;

    protected override Color ButtonTint => button_element ? Color.White : Color.Clear;

    public void Reset()
    {
        element.Clear();
        (select, select_index) = (false, 0);
    }

    protected override void Draw()
    {
        Gui.UseSkin(skin);
        if (box && IconCount > 0)
        {
            var (first, last) = (AreaOf(0), AreaOf(IconCount - 1));
            Gui.Box(Rect.FromEdges(first.X, first.Y, last.Right, last.Bottom).Inset(-2 * temp_slot_step));
        }

        base.Draw();
    }

    protected override void Paint(int icon, Rect area)
    {
        var mark = select && icon == select_index ? texture_select : null;
        Gui.Draw(area, texture_select_back ? mark : null);
        Gui.Draw(area, element[icon].texture);
        Gui.Draw(area, texture_select_back ? null : mark);
        Write(area, element[icon].text_0, gui_style_text_0, font_size_0);
        Write(area, element[icon].text_1, gui_style_text_1, font_size_1);
    }

    private void Write(Rect area, string text, TextStyle? style, float fifths)
    {
        if (style is null)
        {
            return;
        }

        style.FontSize = (int)(temp_slot_size * fifths / 5);
        Gui.Label(area.Moved(WidgetUnits.ShadowOffset(shadow_size)), shadow ? text : null, style, Color.Black);
        Gui.Label(area, text, style, Color.White);
    }
}
