namespace Harrowmark.Game;

/// <summary>A picture sized from its own pixels; local position (1, 1) is the middle of the screen.</summary>
public sealed class gui_image : Widget
{
    public Picture? texture;

    /// <summary>Drawn over the picture.</summary>
    public Picture? texture2;

    protected override void Draw()
    {
        if (texture is null)
        {
            return;
        }

        var unit = (Screen.Width + Screen.Height) / 100;
        var middle = LocalPlace * new Vector2(Screen.Width / 2, Screen.Height / 2);
        var area = Rect.Around(middle, LocalSize * new Vector2(texture.Width, texture.Height) * unit);
        Gui.Draw(area, texture);
        Gui.Draw(area, texture2);
    }
}
