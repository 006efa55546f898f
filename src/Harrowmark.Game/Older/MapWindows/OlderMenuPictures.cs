namespace Harrowmark.Game;

/// <summary>The older bar. Its object's scale is in halves of the screen.</summary>
public sealed class sc_bar : Widget
{
    // The frame and the fill.
    public Picture? texture_0;
    public Picture? texture_1;

    // The most, and the value.
    public float count_0 = 100;
    public float count_1 = 100;

    protected override void Draw()
    {
        var corner = new Vector2(Transform.Position.X, Transform.Position.Y) * Screen.Size;
        var frame = new Rect(corner, LocalSize * new Vector2(Screen.Width / 2, Screen.Height / 2));
        Gui.Draw(frame, texture_0);
        Gui.Draw(frame with { Width = count_1 * frame.Width / count_0 }, texture_1);
    }
}

/// <summary>An item's picture that follows the pointer.</summary>
public sealed class sc_gui_icon : Widget
{
    public ClassInventory? inventory;
    public bool activate;

    /// <summary>Its side, as a share of the screen's width and height together.</summary>
    public float size = 0.5f;

    protected override void Draw()
    {
        Vector2 pointer = Input.Touches is [var finger, ..] ? finger.GuiPosition : Screen.FlipY(Input.MousePosition);
        Gui.Draw(Rect.Around(pointer, new Vector2(size * (Screen.Width + Screen.Height))), activate ? inventory?.image : null);
    }
}

/// <summary>A picture with its corner and its size, in shares of the screen.</summary>
public sealed class ClassGUITexture
{
    public Picture? texture;
    public Vector2 _position = Vector2.One;
    public Vector2 size = Vector2.One;
}

/// <summary>Pictures that never move, and keep presses from what lies beneath them.</summary>
public sealed class sc_texture : Widget
{
    public ClassGUITexture[] texture = [];

    protected override void Draw()
    {
        foreach (ClassGUITexture entry in texture)
        {
            var area = new Rect(entry._position * Screen.Size, entry.size * Screen.Size);
            Gui.Draw(area, entry.texture);
            Gui.Shield(area);
        }
    }
}
