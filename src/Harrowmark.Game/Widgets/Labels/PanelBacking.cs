namespace Harrowmark.Game;

/// <summary>The ground of a window or panel. What lies beneath it cannot be pressed.</summary>
public sealed class PanelBacking : PlacedWidget
{
    public Picture? Picture { get; set; }

    protected override void Paint()
    {
        Gui.Shield(rect);
        Gui.Draw(rect, Picture);
    }
}
