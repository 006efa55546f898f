using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>A shop's or an inventory's layout, alike on the map and in the local scenes, with its main widgets.</summary>
internal sealed record ItemCounter(LayoutNode Layout, gui_button2 Back, gui_button2 Main, gui_inventory Grid, ItemLabels Labels)
{
    private static readonly Picture[] EmptySlots =
        [Icons.Helmet, Icons.Armour, Icons.Boot, Icons.Shield, Icons.Sword, Icons.Bow, Icons.Horse];

    /// <summary>Wares beside a figure that tries them on.</summary>
    public static ItemCounter FittingRoom(WidgetNode title, ISelectionListener manager, sc_body_screen stage)
    {
        var counter = Column(
            ItemGrid(out var wares, manager, columns: 6, leastRows: 3),
            ItemSheet.Across(out var sheet),
            Row(Balance(out var money).Weight(), MainButton(out var buy, Icons.Coin).Says(TradeText.Buy).Width(220)));
        var layout = Window(title, out var back, Row(PreviewStage.Pane(stage).Width(400), counter.Weight()).Gap(20).Weight());
        return new(layout.Size(1100, 616), back, buy, wares, sheet.With(money));
    }

    /// <summary>Wares that are not worn.</summary>
    public static ItemCounter Stall(WidgetNode title, ISelectionListener manager, TradeText deed = TradeText.Buy)
    {
        var side = Column(
            ItemSheet.Down(out var sheet),
            Balance(out var money),
            MainButton(out var buy, Icons.Coin).Says(deed));
        var layout = Window(title, out var back,
            Row(ItemGrid(out var items, manager, columns: 5, leastRows: 4), side.Packed().Width(340)).Gap(20).Weight());
        return new(layout.Size(970, 560), back, buy, items, sheet.With(money));
    }

    /// <summary>The hero, what he wears, and what he has besides. The main button puts on.</summary>
    /// <param name="tabs">Filled with a tab for each of as many slots.</param>
    /// <param name="buttons">They stand before the main button.</param>
    public static ItemCounter Wardrobe(
        WidgetNode title, ISelectionListener manager, sc_body_screen stage,
        gui_inventory_button[] tabs, int columns, params LayoutNode[] buttons)
    {
        var slots = EmptySlots.Take(tabs.Length).Select((icon, slot) => EquipmentSlot(out tabs[slot], icon).Width(72).Weight());
        var worn = Column([.. slots]).Gap(6);
        var pack = Column(
            ItemGrid(out var things, manager, columns),
            ItemSheet.Across(out var sheet),
            Row([
                Balance(out var money).Weight(),
                .. buttons,
                MainButton(out var putOn, Icons.ArrowLeft).Says(ItemActionText.PutOn).Width(180),
            ]));
        var layout = Window(title, out var back,
            Row(PreviewStage.Pane(stage).Width(370), worn.Width(72), pack.Weight()).Gap(14).Weight());
        return new(layout.Size(1240, 660), back, putOn, things, sheet.With(money));
    }
}
