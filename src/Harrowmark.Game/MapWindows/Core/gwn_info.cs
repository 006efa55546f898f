/*
 * Fills five captioned bars from the counters in script_info when the window opens; after that
 * each frame only checks the back button.
 */
namespace Harrowmark.Game;

/// <summary>The player's standing: fame, respect, right to the throne, fighting spirit and the lords' support.</summary>
public sealed class gwn_info : MapPanel
{
    /// <summary>
    /// The scale that all five bars share: a fame of 500 is shown as 500 out of 1000.
    /// </summary>
    private const int Greatest = 1000;

    public required gui_button2 button_back;
    public required gui_label[] label;
    public required gui_bar[] bar;

    public override void Activate()
    {
        (NewsText Name, int Value)[] counters =
        [
            (NewsText.Fame, script_info.fame),
            (NewsText.Respect, script_info.respect),
            (NewsText.RightToThrone, script_info.throne),
            (NewsText.FightingSpirit, script_info.spirit),
            (NewsText.LordSupport, script_info.lord_support),
        ];
        // A row's place in the table picks both its label and its bar, so either array needs at
        // least five elements.
        foreach (var (line, counter) in counters.Index())
        {
            label[line].text = Text(counter.Name);
            bar[line].Show(counter.Value, Greatest);
        }
    }

    protected override void OnUpdate() => BackOn(button_back);
}
