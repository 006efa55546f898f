/*
 * Builds three map windows, for an army, for prisoners and for the exchange between two armies,
 * and registers each with the stage beside a controller object. AddTo runs three builders that do
 * not depend on each other and keep nothing in the instance. In each, the layout helpers create
 * the widgets and return them through out parameters, and the controller's initializer then stores
 * them, so the layout has to be built first. Roll, Side, SquadBar, Fate and Sheet are the pieces
 * from which the builders put their columns together.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows that list stacks of soldiers: an army or a pool, the prisoners, and two armies side by side.</summary>
internal sealed class SoldierWindows : IMapWindowFamily
{
    /// <summary>
    /// The middle column gets what the others leave: two side columns of 350 and two gaps of 16
    /// take 732 of 1140, so about 408 remain, less whatever margin the window itself takes.
    /// </summary>
    private const float Width = 1140;
    private const float Height = 650;
    private const float SideWidth = 350;
    private const float ColumnGap = 16;

    /// <summary>A choice of upgrade: its name over its price.</summary>
    private const float UpgradeRow = 58;

    public void AddTo(MapStage stage)
    {
        AddArmy(stage);
        AddPrisoners(stage);
        AddTransfer(stage);
    }

    private static void AddArmy(MapStage stage)
    {
        // Made before the layout because Roll only places a list that it is given; the controller
        // below must receive this same object.
        var list = new gui_units { script_info = stage.Info, language = stage.Language };
        // HighAsRows reads upgrades in its second argument, which works only because the first one
        // declares it: C# evaluates arguments from left to right. Escape goes to this panel's
        // arrow, which closes the choices, and not to the window's own back button.
        var choices = Panel(
            Row(
                IconButton(out var closeChoices, Icons.ArrowLeft).Size(36),
                Heading(MapText.Upgrade),
                Icon(Icons.Upgrade, 36)),
            HighAsRows(
                TextList(out var upgrades, stage.Windows, index: 1, UpgradeRow).Align(TextAlign.Center), upgrades, UpgradeRow));
        (closeChoices.hotkey, upgrades.texture_select) = (Key.Escape, null);
        // The choices lie over the preview in one Stack and start hidden; the controller gets
        // their group as upgrade in order to show them. Recruit and promote also share one place
        // in a Stack, and the layout does not choose between them.
        var layout = Window(Title(out var title), out var back, Row(
            Roll(stage, list, out var count, out var squad),
            Stack(
                PreviewStage.Pane(stage.Game.body_screen),
                Over(Column(Space(), choices)).Grouped(out var upgrade, shown: false)),
            Column(
                Sheet(out var sheet).Weight(),
                Balance(stage).At(Spot.Left),
                Stack(
                    MainButton(out var recruit, Icons.Plus).Says(MapText.Recruit),
                    MainButton(out var promote, Icons.Upgrade).Says(MapText.Upgrade)).Height(ButtonHeight)).Width(SideWidth))
            .Gap(ColumnGap).Weight());
        // Three fields are easily confused: button_upgrade is the button below the sheet, upgrade
        // is the group that starts hidden, and list_upgrade is the list inside that group.
        stage.Add(MapWindow.Army, layout.Size(Width, Height), new gwn_units
        {
            Title = title,
            button_back = back,
            list = list,
            label_count = count,
            bar_squad = squad,
            Sheet = sheet,
            button_recruit = recruit,
            button_upgrade = promote,
            upgrade = upgrade,
            list_upgrade = upgrades,
            button_back_upgrade = closeChoices,
        });
    }

    private static void AddPrisoners(MapStage stage)
    {
        // A different list type from the army's, which Roll accepts because its parameter is a
        // StackList.
        var list = new gui_units2 { script_info = stage.Info, language = stage.Language };
        // The lower row repeats the widths and the gap of the upper one, so each button stands
        // under its column. Sell has no effect label beneath it and is therefore held at the top,
        // level with the other two.
        var layout = Window(Title(MapText.Captives), out var back,
            Row(
                Roll(stage, list, out var count, out var squad),
                PreviewStage.Pane(stage.Game.body_screen),
                Column(Sheet(out var sheet).Weight(), Balance(stage).At(Spot.Left)).Width(SideWidth)).Gap(ColumnGap).Weight(),
            Row(
                Fate(Button(out var recruit, Icons.Plus).Says(MapText.Recruit), out var recruitCost).Width(SideWidth),
                Fate(Button(out var release, Icons.Door).Says(MapText.Release), out var releaseGain).Weight(),
                MainButton(out var sell, Icons.Coin).Says(TradeText.Sell).Width(SideWidth).At(Spot.Top)).Gap(ColumnGap));
        stage.Add(MapWindow.Prisoners, layout.Size(Width, Height), new gwn_units2
        {
            button_back = back,
            list = list,
            label_count = count,
            bar_squad = squad,
            Sheet = sheet,
            button_recruit = recruit,
            button_sale = sell,
            button_out = release,
            label_recruit = recruitCost,
            label_out = releaseGain,
        });
    }

    private static void AddTransfer(MapStage stage)
    {
        // Both buttons are made ahead because Side takes a finished widget. The arrows point
        // across the window: Give stands under the left list and points right, Take under the
        // right list and points left.
        var giving = Button(out var give, Icons.ArrowRight).Says(MapText.Give);
        var taking = Button(out var take, Icons.ArrowLeft).Says(MapText.Take);
        var layout = Window(Title(MenuBarText.Squad), out var back, Row(
            Side(stage, 0, giving, out var ownName, out var own, out var ownCount),
            Column(PreviewStage.Pane(stage.Game.body_screen), SquadBar(out var squad).Height(ButtonHeight)),
            Side(stage, 1, taking, out var otherName, out var other, out var otherCount))
            .Gap(ColumnGap).Weight());
        // The suffixes stand for the sides, 0 on the left and 1 on the right. Hence button_give_1
        // holds the Take button: what the right side gives is what the left one takes.
        stage.Add(MapWindow.Transfer, layout.Size(Width, Height), new gwn_units_town
        {
            button_back = back,
            bar_squad = squad,
            list_0 = own,
            list_1 = other,
            label_count_0 = ownCount,
            label_count_1 = otherCount,
            button_give_0 = give,
            button_give_1 = take,
            OwnName = ownName,
            OtherName = otherName,
        });
    }

    private static LineNode Roll(MapStage stage, StackList list, out gui_label count, out gui_bar squad) =>
        Column(Heading(out count).Align(TextAlign.Left), Soldiers(list, stage.Windows), SquadBar(out squad)).Width(SideWidth);

    /// <summary>
    /// Unlike Roll, it creates its list itself, since both sides use the same type. The index, 0 or
    /// 1, tells the two lists of the window apart when Soldiers places them.
    /// </summary>
    private static LineNode Side(
        MapStage stage, int index, WidgetNode button, out gui_label name, out gui_units list, out gui_label count)
    {
        list = new gui_units { script_info = stage.Info, language = stage.Language };
        var heading = Row(Heading(out name).Align(TextAlign.Left), Label(out count).Align(TextAlign.Right).Width(120));
        return Column(heading, Soldiers(list, stage.Windows, index), button).Width(SideWidth);
    }

    private static LineNode SquadBar(out gui_bar bar) =>
        Row(Icon(Icons.People, 32), Bar(out bar, Inks.Sky).Font(TextSize.Body).Height(30)).Gap(6);

    /// <summary>
    /// The label adds 24 below the button, 22 for itself and 2 for the gap.
    /// </summary>
    private static LineNode Fate(WidgetNode button, out gui_label effect) =>
        Column(button, Label(out effect).Font(TextSize.Small + 1).Height(22)).Gap(2);

    /// <summary>
    /// The order of abilities ties three things together: the icon, the caption StatText.Health +
    /// line, and the place in bar. The third entry, for example, pairs the target icon with
    /// StatText.Health + 2 and bar[2], so reordering the entries means reordering the enum as well.
    /// </summary>
    private static GroupNode Sheet(out SoldierSheet sheet)
    {
        (Picture Icon, Color Fill)[] abilities =
            [(Icons.Heart, Inks.Blood), (Icons.Sword, Inks.Amber), (Icons.Target, Inks.Leaf), (Icons.Shield, Inks.Steel)];
        var bars = new gui_bar[abilities.Length];
        // Select is lazy: bars stays empty until the card spreads lines into its column.
        // Enumerating lines a second time would make new gauges and overwrite the bars that belong
        // to the card.
        var lines = abilities.Select((ability, line) =>
            Gauge(ability.Icon, Label(StatText.Health + line), out bars[line], ability.Fill, nameWidth: 120));
        var card = Card(
            Heading(out var name),
            PlainText(out var level).Bold(),
            Divider(),
            Space(),
            Column([.. lines]).Gap(18),
            Space(),
            Divider(),
            PriceLine(Label(TradeText.Price), out var price)).Grouped(out var root);
        sheet = new SoldierSheet { Name = name, label_level = level, label_price = price, bar = bars, Root = root };
        return card;
    }
}
