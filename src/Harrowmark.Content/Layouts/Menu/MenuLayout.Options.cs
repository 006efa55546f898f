/*
 * Builds the options page and returns the component that runs it. Setting makes each slider row
 * and files its caption in a dictionary by OptionsText, from which the component's label array is
 * filled at the end. The page holds two groups, the settings and the display for trying out
 * graphics presets; the second starts hidden. The constructor calls this before the other pages
 * are collected, because the language page needs its Entity.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

// The options window.
internal sealed partial class MenuLayout
{
    /// <summary>
    /// These two are the ends of the battle size slider; the sensitivity and volume sliders keep
    /// the default range.
    /// </summary>
    private const int SmallestBattle = 10;
    private const int LargestBattle = 1000;
    private const float TuningIcon = 72;
    private const float TuningBar = 520;

    private sc_menu_options Options(sc_menu_controll backdrop)
    {
        // Setting writes to this as a side effect, so every row must be made before the label
        // array is read from it.
        var labels = new Dictionary<OptionsText, gui_label>();
        var sliders = Column(
            Setting(OptionsText.BattleSize, Icons.People, Slider(out var battleSize, SmallestBattle, LargestBattle)),
            Setting(OptionsText.Sensitivity, Icons.Target, Slider(out var sensitivity)),
            Setting(OptionsText.Volume, Icons.Speech, Slider(out var volume)),
            Setting(OptionsText.MusicVolume, Icons.Horn, Slider(out var music)));
        // The tick boxes and the button get no words here; their widgets go to the component
        // without a caption.
        var switches = Column(
            CheckBox(out var horses), CheckBox(out var teamMarks), CheckBox(out var storms), CheckBox(out var postProcessing),
            Space(),
            Button(out var defaults, Icons.TurnLeft));
        var manual = Column(Heading(out var heading), Row(sliders.Weight(1.2f), switches).Gap(36).Height(260));
        // The heading is not made by Setting, so it has to be filed by hand.
        labels[OptionsText.Game] = heading;

        var page = Mount("Options", Window(Title(MainMenuText.Options), out var back,
            Column(Tuning(out var waiting, out var trial), manual.Grouped(out var settings)).Packed(),
            Divider(),
            Heading(out var preset),
            Row(
                Slider(out var graphics, 1, GraphicsPresets.All.Count).Weight(1.2f),
                Button(out var tune, Icons.Eye).At(Spot.Bottom)).Gap(36)).Width(900));
        // The slider counts from 1 while the preset array counts from 0: with four presets it runs
        // from 1 to 4. Its number is hidden, and the preset heading above it serves instead.
        graphics.draw_value = false;
        // The labels follow the order of LabelRows. A row with no label here gives null instead of
        // being skipped, which keeps the later labels at their right indexes.
        return page.Add(new sc_menu_options
        {
            script_language = texts,
            menu = menu,
            menu_controll = backdrop,
            quality = GraphicsPresets.All,
            asg_menu = settings,
            tuning_picture = waiting,
            bar_tuning = trial,
            button_back = back,
            button_default = defaults,
            button_auto_set_graph = tune,
            label = [.. sc_menu_options.LabelRows.Select(row => labels.GetValueOrDefault(row))],
            label_graphics = preset,
            slider_graphics = graphics,
            slider_mans = battleSize,
            slider_sensitivity = sensitivity,
            slider_volume = volume,
            slider_music_volume = music,
            tumbler_horses = horses,
            tumbler_team_points = teamMarks,
            tumbler_thunder = storms,
            tumbler_post_proc = postProcessing,
        });

        // While the presets are tried, in place of the settings: an hourglass over a bar that runs along the presets.
        static LayoutNode Tuning(out Entity group, out gui_bar trial) => Column(
            Image(Icons.Hourglass).Size(TuningIcon).At(Spot.Top),
            Bar(out trial, Inks.Gold).Width(TuningBar).At(Spot.Top)).Gap(16).Margin(0, 12).Grouped(out group, shown: false);

        // Not static, unlike Tuning, because it writes to the labels dictionary of the method
        // around it.
        LayoutNode Setting(OptionsText row, Picture icon, WidgetNode slider)
        {
            // The caption sits at the top left and the slider's value at the right, so they can
            // share one stack without covering each other.
            var caption = Label(out var label).Align(TextAlign.Left).At(Spot.Top);
            labels[row] = label;
            return Row(Icon(icon, 40), Stack(caption, slider.Align(TextAlign.Right).Bold())).Height(56);
        }
    }
}
