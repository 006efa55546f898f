using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The row of buttons beside the health bar, each of which opens a window and shows its key.</summary>
internal static class HudOpener
{
    private const float Left = 292;
    private const float Width = 84;

    public static gui_button2 Add(LocalStage stage, LocalWindow window, Picture icon, Key key, int position)
    {
        var button = Button(out var opener, icon).Says(_ => $"{key}");
        Stack(button.Width(Width).At(Spot.TopLeft).Margin(Left + (position * (Width + 6)), 12))
            .Build($"{window} button", stage.Game.input_child_canvas, GuiLayer.Hud)
            .Add(new WindowButton(opener, stage.Windows, window));
        opener.hotkey = key;
        return opener;
    }
}
