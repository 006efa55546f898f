/*
 * Gives a scene three independent door panels, each registered under its own window number. Each
 * helper follows the same path: it lays out the widgets, catches them as out variables, and hands
 * them to the component that drives the panel.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>What a door has to say: its fee, its hours, and that the house is closing.</summary>
public sealed class DoorWindows : ILocalWindowFamily
{
    private const float Width = 620;

    public void AddTo(LocalStage stage)
    {
        AddEntrance(stage);
        AddHours(stage);
        AddClosing(stage);
    }

    private static void AddEntrance(LocalStage stage)
    {
        // The title and the tidings get no text here; their labels go to the component as label_0
        // and info. Only the payment caption is fixed.
        var layout = Window(Title(out var place), out var back,
            Card(Tidings(Icons.Door, out var about, height: 100), PriceLine(Label(TradeText.Payment), out var fee)),
            Row(Balance(out var purse).Weight(), MainButton(out var pay, Icons.Coin).Says(ButtonText.Yes).Width(220)));
        stage.Add(LocalWindow.Entrance, layout.Width(Width),
            new win_entrance { button_ok = pay, button_back = back, label_0 = place, money = fee, money1 = purse, info = about });
    }

    private static void AddHours(LocalStage stage)
    {
        // There is nothing to confirm, so the back button is handed over as button_ok.
        var layout = Window(Title(out var place), out var back, Tidings(Icons.Hourglass, out var hours, height: 110));
        stage.Add(LocalWindow.OpeningHours, layout.Width(Width + 100),
            new win_timelimits { button_ok = back, label_0 = place, info = hours });
    }

    private static void AddClosing(LocalStage stage)
    {
        // Unlike the other two panels, this one has a fixed title, so only the words are passed
        // on.
        var layout = Window(Title(PlayerMenuText.Info), out var back, Tidings(Icons.Lock, out var words, height: 110));
        stage.Add(LocalWindow.Closing, layout.Width(Width), new win_closed { button_ok = back, info = words });
    }
}
