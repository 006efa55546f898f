/*
 * Builds a panel with three gauges and registers it as the health window, then adds the screen
 * button that opens it. The gauge rows come from a helper that the lodgings' sleep clock uses as
 * well, so a change there alters both windows.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The player's health, satiety and stamina.</summary>
public sealed class ConditionWindow : ILocalWindowFamily
{
    public void AddTo(LocalStage stage)
    {
        var layout = Window(Title(ConditionText.Health), out var back, Card(Gauges(out var bars)));
        stage.Add(LocalWindow.Health, layout.Width(560), new win_health { button_back = back, bar = bars });
        // Position 1 puts the button at 292 + 1 × 90 = 382 from the left.
        HudOpener.Add(stage, LocalWindow.Health, Icons.Heart, PlayerKeys.Condition, position: 1);
    }

    internal static LayoutNode[] Gauges(out gui_bar[] bars)
    {
        (Picture Icon, Color Fill)[] looks = [(Icons.Heart, Inks.Blood), (Icons.Bread, Inks.Amber), (Icons.Boot, Inks.Leaf)];
        // A lambda cannot capture an out parameter, so a local names the same array. The index is
        // also cast to ConditionText, so the looks must keep that enum's order.
        var made = bars = new gui_bar[looks.Length];
        return
        [
            .. looks.Select((look, line) =>
                Gauge(look.Icon, Label((ConditionText)line), out made[line], look.Fill, nameWidth: 140).Height(36)),
        ];
    }
}
