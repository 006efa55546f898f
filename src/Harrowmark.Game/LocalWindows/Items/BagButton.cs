namespace Harrowmark.Game;

/// <summary>Opens the inventory when its button on the HUD is pressed, while the hero lives.</summary>
public sealed class BagButton(gui_button2 button, windows manager) : Component
{
    protected override void OnUpdate()
    {
        if (button.TakePress() && button.Enabled && manager.Current is null)
        {
            manager.Open(LocalWindow.Inventory);
        }
    }
}
