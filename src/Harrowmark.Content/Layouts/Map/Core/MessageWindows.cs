/*
 * Builds the windows that inform the player or ask for a yes. Five of them go through stage.Add,
 * which registers a layout and its script under a MapWindow value. The notice takes another path:
 * it is built directly on the popup layer and kept in stage.Windows.help_simple. In either case
 * the layout comes first, since it creates the labels and buttons that the script holds.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows that only tell or ask the player something.</summary>
internal sealed class MessageWindows : IMapWindowFamily
{
    private const float Width = 640;

    public void AddTo(MapStage stage)
    {
        AddMessage(stage);
        AddConfirmation(stage);
        AddMail(stage);
        AddNotice(stage);
        AddStatus(stage);
        AddSelfPortrait(stage);
    }

    private static void AddMessage(MapStage stage)
    {
        var layout = Window(Title(PlayerMenuText.Info), out var back, Tidings(Icons.Scroll, out var words));
        stage.Add(MapWindow.Message, layout.Width(Width), new gwn_help { button_back = back, label = words });
    }

    /// <summary>
    /// It uses the same script as the plain message, with button_ok filled in besides; the plain
    /// message leaves that field unset.
    /// </summary>
    private static void AddConfirmation(MapStage stage)
    {
        var layout = Window(Title(PlayerMenuText.Info), out var back,
            Tidings(Icons.Question, out var words),
            Row(Space(), MainButton(out var yes, Icons.Tick).Says(ButtonText.Yes).Width(200)));
        stage.Add(MapWindow.Confirmation, layout.Width(Width),
            new gwn_help { button_back = back, button_ok = yes, label = words });
    }

    private static void AddMail(MapStage stage)
    {
        var layout = Window(Title(MapText.War), out var back, Tidings(Icons.Letter, out var words));
        stage.Add(MapWindow.Mail, layout.Width(Width), new gwn_mail { button_back = back, label = words });
    }

    private static void AddNotice(MapStage stage)
    {
        // The unseen backing keeps presses from the window underneath.
        var layout = Stack(
            Slot(new PanelBacking()),
            Window(Title(PlayerMenuText.Info), out var back, Tidings(Icons.Exclamation, out var words, height: 110)).Width(580));
        // The notice has no MapWindow value, so help_simple is the reference through which it can
        // be reached. It is hidden straight after it is built, and would otherwise stand over the
        // map from the start.
        var notice = stage.Windows.help_simple = layout.Build("Notice", stage.Windows.Entity, GuiLayer.Popup);
        notice.Shown = false;
        notice.Add(new gwn_help_simple { button_back = back, info = words });
    }

    private static void AddStatus(MapStage stage)
    {
        (Picture Icon, Color Fill)[] counters =
        [
            (Icons.Laurel, Inks.Amber), (Icons.Shield, Inks.Sky), (Icons.Crown, Inks.Gold),
            (Icons.Fire, Inks.Blood), (Icons.People, Inks.Leaf),
        ];
        // The arrays must exist before the lines are described, because making a line writes its
        // label and its bar into them.
        var (names, bars) = (new gui_label[counters.Length], new gui_bar[counters.Length]);
        // Select does its work only when it is read through, which happens once, where the column
        // spreads the lines. Until then both arrays hold nulls. Reading it a second time would
        // fill them with new widgets that stand in no window.
        var lines = counters.Select((counter, line) =>
            Gauge(counter.Icon, Label(out names[line]), out bars[line], counter.Fill, nameWidth: 270));
        var layout = Window(Title(PlayerMenuText.Info), out var back, Column([.. lines]).Gap(16));
        // By now the column has been made, so all five names and bars are in place, in the order
        // of the counters.
        stage.Add(MapWindow.Status, layout, new gwn_info { button_back = back, label = names, bar = bars });
    }

    private static void AddSelfPortrait(MapStage stage)
    {
        var facts = Column(
            Heading(out var name).Align(TextAlign.Left),
            Figure(out var realm, Icons.Banner),
            Figure(out var past, Icons.Book));
        // The weight lets the facts take the width that the helmet leaves.
        var layout = Window(Title(MapText.WhoAreYou), out var back, Row(Icon(Icons.Helmet, 96), facts.Weight()).Gap(24));
        stage.Add(MapWindow.SelfLord, layout.Width(Width),
            new gwn_self_lord { button_back = back, HeroName = name, Realm = realm, Past = past });
    }
}
