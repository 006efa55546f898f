using System.Globalization;

namespace Harrowmark.Game;

/// <summary>A framed view of rows or cells that scrolls, and in which one may be chosen.</summary>
public abstract class ListWidget : Widget
{
    public float font_size = 1;
    public bool shadow;
    public float shadow_size = 0.3f;

    /// <summary>The thickness of the scroll bars, which the view is also enlarged by.</summary>
    public Vector2 scroll_size = new(0.1f);

    /// <summary>How far the background reaches beyond the view.</summary>
    public Vector2 back_round_size = new(0.01f);

    public Vector2 scrollPosition;
    public Picture? texture;
    public Picture? texture_select;
    public Skin? skin_0;

    /// <summary>Without one no text is drawn.</summary>
    public TextStyle? gui_style_text;

    public int select_num;

    /// <summary>On the screen, with its scroll bars.</summary>
    public virtual Rect View => new(LocalPlace * Screen.Size, (LocalSize + scroll_size) * Screen.Size);

    /// <summary>The pixels that <see cref="scroll_size"/> and <see cref="back_round_size"/> are shares of.</summary>
    protected virtual Vector2 FrameUnit => Screen.Size;

    protected virtual Picture? Background => texture;

    public virtual void Reset() => (select_num, scrollPosition) = (0, default);

    /// <summary>Sets the transform and the frame's measures so that the view covers a rectangle. All are in pixels.</summary>
    public void Fit(Rect view, float barThickness, float margin)
    {
        (scroll_size, back_round_size) = (new Vector2(barThickness) / FrameUnit, new Vector2(margin) / FrameUnit);
        Transform.LocalPosition = new Vector3(view.Position / Screen.Size, 0);
        Transform.LocalScale = new Vector3(LocalSize + ((view.Size - View.Size) / Screen.Size), 1);
    }

    protected static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    protected void DrawFrame()
    {
        Gui.UseSkin(skin_0);
        Gui.Skin.ScrollBarSize = scroll_size * FrameUnit;
        var margin = back_round_size * FrameUnit;
        Gui.Draw(View.Inset(-margin.X, -margin.Y), Background, Color.White);
    }

    protected void BeginScroll(Vector2 contentSize) => scrollPosition = Gui.BeginScroll(View, scrollPosition, contentSize);

    /// <summary>Pulls the choice back among the rows, if there are any.</summary>
    protected void KeepChoiceBelow(int count) => select_num = count > 0 ? Math.Clamp(select_num, 0, count - 1) : select_num;

    protected void MarkIfChosen(int row, Rect area) => Gui.Draw(area, row == select_num ? texture_select : null, Color.White);

    protected void Choose(int row)
    {
        PlaySound();
        select_num = row;
    }

    protected void Write(Rect area, string text, Color? tint = null, string shadowText = "") =>
        Write(area, text, gui_style_text, font_size, tint, shadowText);

    protected void Write(Rect area, string text, TextStyle? style, float fontFactor, Color? tint = null, string shadowText = "")
    {
        if (style is null)
        {
            return;
        }

        style.FontSize = WidgetUnits.ListFontSize(fontFactor);
        if (shadow)
        {
            Gui.Label(
                area.Moved(WidgetUnits.ShadowOffset(shadow_size)), shadowText is "" ? text : shadowText, style, Color.Black);
        }

        Gui.Label(area, text, style, tint ?? Color.White);
        Gui.Tint = Color.White;
    }
}
