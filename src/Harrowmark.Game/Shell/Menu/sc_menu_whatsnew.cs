namespace Harrowmark.Game;

/// <summary>The frame of a page that is only read: what's new, or the tutorial.</summary>
public sealed class sc_menu_whatsnew : MenuWindow
{
    public required gui_button2 button_back;

    protected override void OnUpdate() => GoesBack(button_back);
}
