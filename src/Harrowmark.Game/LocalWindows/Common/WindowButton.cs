namespace Harrowmark.Game;

/// <summary>Opens a window when its button on the HUD is pressed.</summary>
public sealed class WindowButton(gui_button2 button, windows manager, LocalWindow number) : Component
{
    protected override void OnUpdate()
    {
        if (button.TakePress() && button.Enabled && manager.Current is null)
        {
            manager.Open(number);
        }
    }
}
