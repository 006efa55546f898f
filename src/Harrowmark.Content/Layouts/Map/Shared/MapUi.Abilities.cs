/*
 * Lays out the hero's level, points and experience above one line for each of five abilities. The
 * widgets are gathered into an AbilitySheet for the caller's component to work with, as
 * LevelWindow does. Names and bars have one element per ability, but plus buttons exist only for
 * those marked as trained.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

// The hero's abilities, as the map and the local scenes both show them.
public static partial class MapUi
{
    /// <summary>The hero's level and points, and his abilities, each with a button for spending a point on it.</summary>
    public static LineNode Abilities(out AbilitySheet sheet)
    {
        (Picture Icon, Color Fill, bool Trained)[] abilities =
        [
            (Icons.Heart, Inks.Blood, true),
            (Icons.Sword, Inks.Amber, true),
            (Icons.Target, Inks.Leaf, true),
            (Icons.Shield, Inks.Steel, false),
            (Icons.Banner, Inks.Sky, true),
        ];
        var (names, bars) = (new gui_text[abilities.Length], new gui_bar[abilities.Length]);
        List<gui_button2> pluses = [];
        // ToList runs the query now and once only. The sheet below copies pluses, so a query left
        // to run later would give it an empty button array.
        var lines = abilities.Select((ability, line) => Row(
            Gauge(ability.Icon, PlainText(out names[line]).Font(TextSize.Body + 2), out bars[line], ability.Fill).Weight(),
            ability.Trained ? Plus(pluses) : Space(ButtonHeight)).Height(ButtonHeight)).ToList();

        var standing = Card(
            Row(
                Icon(Icons.Laurel, 36),
                PlainText(out var level).Font(TextSize.Large).Bold().Align(TextAlign.Left),
                PlainText(out var points).Font(TextSize.Large).Bold().Colored(Inks.Red).Align(TextAlign.Right),
                Icon(Icons.Star, 36)),
            Bar(out var experience, Inks.Gold));
        // button_plus is shorter than label_plus and bar_plus. The shield line has no button, so
        // button_plus[3] belongs to the banner, whose name and bar are at index 4.
        sheet = new AbilitySheet
        {
            label_level = level,
            label_score = points,
            bar_level = experience,
            button_plus = [.. pluses],
            label_plus = names,
            bar_plus = bars,
        };
        return Column(standing, Space(2), Column([.. lines]).Gap(8));
    }

    /// <summary>
    /// Adds the new button to the caller's list as a side effect, so the list follows the order of
    /// the lines. An untrained ability gets a blank of ButtonHeight instead, which keeps the bars
    /// equally long.
    /// </summary>
    private static LayoutNode Plus(List<gui_button2> buttons)
    {
        var node = IconButton(out var button, Icons.Plus);
        buttons.Add(button);
        return node;
    }
}
