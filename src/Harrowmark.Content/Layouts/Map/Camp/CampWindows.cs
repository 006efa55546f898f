/*
 * Builds five windows about the army: a menu, its condition, treats that raise its spirit, the
 * camp and the deserters. AddTo runs one helper after another. A helper describes a layout,
 * catches the live widgets through out variables, and registers the layout together with a gwn_
 * script that holds them. The layout call has to come before the script, because it creates the
 * widgets that the script is given. The helpers pass nothing to one another and share only the
 * stage and the width of a button.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows in which the player looks after his army's condition.</summary>
internal sealed class CampWindows : IMapWindowFamily
{
    /// <summary>
    /// The remedy buttons and the provisions figure share this width, which keeps the right-hand
    /// side of the condition window in line; the treats window uses it for its bar and its button.
    /// </summary>
    private const float ButtonWidth = 290;

    public void AddTo(MapStage stage)
    {
        AddSquadMenu(stage);
        AddCondition(stage);
        AddTreats(stage);
        AddCamp(stage);
        AddDeserters(stage);
    }

    private static void AddSquadMenu(MapStage stage)
    {
        // The first entry is a MainButton and not a MenuEntry, so its height has to be set here.
        var layout = Window(Title(MenuBarText.Squad), out var back,
            MainButton(out var soldiers, Icons.People).Says(MenuBarText.Squad).Height(MenuEntryHeight),
            MenuEntry(out var supplies, Icons.Bread).Says(NewsText.FoodStocks),
            MenuEntry(out var status, Icons.Laurel).Says(PlayerMenuText.Info),
            MenuEntry(out var advisor, Icons.Scroll).Says(MapText.Advisor),
            MenuEntry(out var camp, Icons.Tent).Says(MapText.Camp));
        stage.Add(MapWindow.SquadMenu, layout.Width(MenuWidth), new gwn_squad_menu
        {
            button_back = back,
            button_squad = soldiers,
            Supplies = supplies,
            button_info = status,
            button_advisor = advisor,
            button_camp = camp,
        });
    }

    private static void AddCondition(MapStage stage)
    {
        var layout = Window(Title(MenuBarText.Squad), out var back,
            Need(Icons.Fire, Heading(NewsText.FightingSpirit), out var spirit, Inks.Blood,
                Button(out var treat, Icons.Tankard).Says(MapText.BoostSpirit)),
            Need(Icons.Bread, Heading(MapText.FoodStocks), out var food, Inks.Amber,
                MainButton(out var eat, Icons.Barrel).Says(MapText.ReplenishStocks)),
            Need(Icons.Boot, Heading(NewsText.SquadStamina), out var stamina, Inks.Leaf,
                Button(out var camp, Icons.Tent).Says(MapText.SetUpCamp)),
            Row(Balance(stage), Space(), Figure(out var provisions, Icons.Barrel).Width(ButtonWidth)).Margin(14, 0));
        stage.Add(MapWindow.Squad, layout.Width(820), new gwn_squad
        {
            button_back = back,
            button_spirit = treat,
            button_food = eat,
            button_stamina = camp,
            bar_spirit = spirit,
            bar_food = food,
            bar_stamina = stamina,
            ProvisionCount = provisions,
        });
    }

    /// <summary>
    /// The caller makes the remedy button, because it must keep the button for its script; only the
    /// size is set here. The bar travels the other way, made here and handed out. The weighted
    /// middle column takes whatever width the icon and the button leave.
    /// </summary>
    private static StackNode Need(Picture icon, WidgetNode name, out gui_bar bar, Color fill, WidgetNode remedy) => Card(Row(
        Icon(icon, 56),
        Column(name.Align(TextAlign.Left), Bar(out bar, fill).Height(28)).Gap(2).Weight(),
        remedy.Size(ButtonWidth, MenuEntryHeight)).Gap(18));

    private static void AddTreats(MapStage stage)
    {
        (Picture Icon, int Price)[] treats = [(Icons.Tankard, 1500), (Icons.Barrel, 4000), (Icons.Laurel, 10000)];
        // The number of treats is also the number of columns, so the three of them fill a single
        // row.
        var layout = Window(Title(MapText.BoostSpirit), out var back,
            PictureGrid(out var grid, treats.Length, margin: 52).Font(TextSize.Body).Height(234),
            Row(
                Icon(Icons.Fire, 36),
                Heading(out var gain).Align(TextAlign.Left),
                Bar(out var spirit, Inks.Blood).Size(ButtonWidth, 28)),
            Row(Balance(stage), Space(), MainButton(out var buy, Icons.Tick).Says(MapText.Use).Width(ButtonWidth)));
        // The goods can be filled in only now, as the grid comes out of the layout call above.
        // Goods and types are both drawn from the treats in the same order: the second place holds
        // the barrel at 4000, and the second type belongs to it. A new treat therefore needs only
        // a new entry in the array.
        grid.objects = [.. treats.Select(treat => new ClassISObject { image = treat.Icon, price = treat.Price })];
        stage.Add(MapWindow.Spirit, layout, new gwn_spiritup
        {
            button_back = back,
            button_buy = buy,
            lab_spirit = gain,
            Spirit = spirit,
            inventory = grid,
            type = [.. treats.Select(_ => 1)],
        });
    }

    private static void AddCamp(MapStage stage)
    {
        // The words are fixed, so the text box is not kept for the script.
        var layout = Window(Title(MapText.Camp), out var back,
            Row(Icon(Icons.Tent, 120), TextBox(out _).Says(MapText.CampInfo).Align(TextAlign.Left)).Gap(24).Height(180),
            Row(Space(), MainButton(out var camp, Icons.Tent).Says(MapText.SetUpCamp).Width(ButtonWidth)));
        stage.Add(MapWindow.Camp, layout, new gwn_camp { button_back = back, button_camp = camp });
    }

    private static void AddDeserters(MapStage stage)
    {
        var layout = Window(Title(MapText.Deserters), out var back,
            Row(Icon(Icons.Boot, 64), Paragraph(out _).Says(MapText.DesertersInfo).Align(TextAlign.Left)).Gap(20).Height(80),
            TextList(out var list).Height(6 * RowHeight),
            Heading(out var total).Align(TextAlign.Right));
        // The window has no button that would act on a chosen row, so the list gets no picture for
        // a selection.
        list.texture_select = null;
        stage.Add(MapWindow.Deserters, layout.Width(600), new gwn_deserters { button_back = back, lab_all = total, list = list });
    }
}
