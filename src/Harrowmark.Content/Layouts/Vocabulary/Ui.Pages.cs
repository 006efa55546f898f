namespace Harrowmark.Content;

// Scrolling pages of authored text.
public static partial class Ui
{
    /// <summary>A <see cref="gui_list_watsnew"/> or <see cref="gui_toturial_list"/>, with centred lines.</summary>
    public static WidgetNode Page(TextPage page) =>
        Well(page, Skins.Rows(), (_, view) => page.slot_size = view * new Vector2(1, TextPage.LineShare) / Screen.Size)
            .Styled(Wrap).Styled(style => style.Padding = new Vector2(2, 0)).Align(TextAlign.Center);
}
